namespace Pinetrail.Game;

/// <summary>The level's camera: spawns the hero, follows it within dead zones, and may be lent to another object.</summary>
public sealed class CameraControl : Component
{
    static readonly PerRun<CameraControl?> live = new();

    bool isTestGame;
    Vector3 curAdjust;

    /// <summary>The followed point, after the dead zones.</summary>
    Vector3 targetPosition;

    public static CameraControl? self => live.Value;

    public Node? target { get; set; }
    public Node? Target => target;
    public Node tr => Node;

    /// <summary>The camera's offset from the followed point; z is the viewing distance.</summary>
    public required Vector3 adjustments { get; set; }

    /// <summary>The speed of the glide back to the hero.</summary>
    public required float maxMoveDistance { get; init; }

    /// <summary>Half the height of the dead zone, which lies around the camera.</summary>
    public required float limitY { get; init; }

    /// <summary>Half the width of the dead zone.</summary>
    public required float fixInnerW { get; init; }

    /// <summary>How quickly the offset, the height and the depth ease.</summary>
    public required float xDamping { get; init; }

    /// <summary>Not read: <see cref="xDamping"/> eases the height too.</summary>
    public float yDamping { get; init; }

    /// <summary>The viewing distance during play.</summary>
    public float CamDistance { get; set; } = -47;

    public bool doFollow { get; set; } = true;
    public bool backToPlayer { get; set; }

    /// <summary>Image effects, which the level is played without.</summary>
    public Component? vignet { get; init; }
    public Component? bloom { get; init; }

    /// <summary>The display of a star that was picked up.</summary>
    public Node? Star { get; set; }

    /// <summary>Whether the level was opened without the start-up scene. Asking makes the missing configuration store.</summary>
    public bool IsTestGame
    {
        get
        {
            if (!ConfigManager.Exists)
            {
                isTestGame = true;
                var store = App.Current.Catalog.Template(ConfigManager.TemplatePath)!.Spawn();
                store.Name = "ConfigManager";
                store.Require<ConfigManager>().FinishLoading();
            }
            return isTestGame;
        }
    }

    float Easing => xDamping * Clock.Delta;

    /// <summary>Follows an object from this moment, without a glide.</summary>
    public void SetTarget(Node obj)
    {
        (target, targetPosition) = (obj, obj.Position);
        Node.Position = targetPosition + adjustments;
    }

    public void ChangeTarget(Node go) => target = go;

    public void SetDistance(float z) => adjustments = adjustments with { Z = z };

    public void OnGround(float _yAxis) => targetPosition.Y = _yAxis;

    public void OnEntranceFinished() => (targetPosition, doFollow) = (Node.Position with { Z = 0 }, true);

    public void HandleCameraAction()
    {
        vignet?.IsEnabled = false;
        bloom?.IsEnabled = false;
    }

    protected override void Wake()
    {
        live.Value = this;
        if (!IsTestGame)
            InitPlayer.initPlayer();
        else if (target != null)
            SetTarget(target);
    }

    protected override void Enabled() => HandleCameraAction();

    protected override void LateFrame() => UpdateCameraPosition();

    void UpdateCameraPosition()
    {
        if (
            target.IfAlive() is not { } followed
            || !doFollow
            || GameState.state is eGameState.dead or eGameState.mission_complete
        )
            return;
        // Where the target is drawn, not where its last step left it: or it would judder on the screen.
        var place = followed.DrawnPosition;
        if (PlayerControl.self is not { } hero || followed != hero.Node)
            FollowObject(place);
        else if (backToPlayer)
            GlideBack(place);
        else if (hero.flight.flightEnable)
            UpdateFlightPosition(place);
        else if (hero.isWeightlessnessBounce && !hero.isGrounded)
            UpdateWeightlessnessBouncePos(place);
        else
            UpdatePosition(place);
    }

    void FollowObject(Vector3 place)
    {
        targetPosition = place;
        KeepHeightWithinLimit(place);
        Node.Position = UpdataCamPos();
    }

    void GlideBack(Vector3 place)
    {
        targetPosition = place;
        var wantedPosition = UpdataCamPos();
        Node.Position = Maths.Approach(Node.Position, wantedPosition, maxMoveDistance * Clock.Delta);
        if (Node.Position != wantedPosition)
            return;
        backToPlayer = false;
        if (BossTalkPanel.Instance is { Node.Active: true })
            Log.Info("boss talk exist");
        else
            UIManager.instance?.ShowPanel(UIPanelNames.RunningPanel);
    }

    void UpdatePosition(Vector3 place)
    {
        KeepWithinWidth(place);
        KeepHeightWithinLimit(place);
        Node.Position = UpdataCamPos();
    }

    void UpdateFlightPosition(Vector3 place) => Node.Position = Maths.Lerp(Node.Position, place + adjustments, Easing);

    void UpdateWeightlessnessBouncePos(Vector3 place)
    {
        KeepWithinWidth(place);
        targetPosition.Y = place.Y;
        Node.Position = targetPosition + adjustments;
    }

    void KeepWithinWidth(Vector3 place) =>
        targetPosition.X = Math.Clamp(targetPosition.X, place.X - fixInnerW, place.X + fixInnerW);

    void KeepHeightWithinLimit(Vector3 place)
    {
        var yDis = place.Y - Node.Position.Y;
        var yMovement = yDis - Math.Clamp(yDis, -limitY, limitY);
        targetPosition.Y += yMovement;
        Node.Position += new Vector3(0, yMovement, 0);
    }

    /// <summary>Where the camera wants to be: x follows exactly, while the offset, the height and the depth ease.</summary>
    Vector3 UpdataCamPos()
    {
        curAdjust = Maths.Lerp(curAdjust, adjustments, Easing);
        return Maths.Lerp(Node.Position, targetPosition + adjustments, Easing) with
        {
            X = targetPosition.X + curAdjust.X,
        };
    }
}
