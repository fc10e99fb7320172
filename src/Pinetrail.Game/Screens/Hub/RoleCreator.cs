namespace Pinetrail.Game;

/// <summary>The hub's carousel of heroes. The hub decides on the focus; this only shows it.</summary>
public sealed class RoleCreator : Component
{
    const float UnfocusedAlpha = 0.8f;

    /// <summary>A cell's place counts from the middle towards the next heroes; this far out it is off the screen.</summary>
    const int Waiting = 2;

    static readonly PerRun<RoleCreator?> live = new();

    public static RoleCreator? Instance => live.Value;

    /// <summary>A cell, with a position and a scale tween, and a fade on its background.</summary>
    public required Template PrefabObj { get; init; }

    /// <summary>The cells by hero id.</summary>
    public Dictionary<int, RoleCreateGrid> Roles { get; } = [];
    public Dictionary<int, ScaleTween> RolesScale { get; } = [];
    public Dictionary<int, MoveTween> RolesPos { get; } = [];
    public int curFocusID { get; private set; }
    public Vector3 scaleCur { get; init; } = Vector3.One;
    public Vector3 scaleNext { get; init; } = new(0.75f);
    public Vector3 scaleLast { get; init; } = new(0.4f);
    public Vector3 posCur { get; init; }
    public Vector3 posLeft { get; init; } = new(-450, 15, 0);
    public Vector3 posRight { get; init; } = new(450, 15, 0);

    static RoleRelatePanel Hub => RoleRelatePanel.self!;

    /// <summary>The hero some steps on from another, around the ring.</summary>
    public int Beside(int heroId, int steps) => ((heroId - 1 + steps) % Roles.Count + Roles.Count) % Roles.Count + 1;

    /// <param name="isleft">Whether the focus goes to the previous hero.</param>
    public void updateRolePos(bool isleft)
    {
        var incoming = isleft ? -1 : 1;
        foreach (var id in Roles.Keys)
            if (PlaceOf(id, curFocusID, [0, incoming, Waiting * incoming, -incoming]) is { } place)
                Slide(id, place, place - incoming);
            else
                Slide(id, -Waiting * incoming, -Waiting * incoming);
        Hub.OnLightClose();
        curFocusID = GameRecordUtil.RoleID;
    }

    public void OnStayPos(int curId)
    {
        foreach (var (id, cell) in Roles)
        {
            var place = PlaceOf(id, curId, [0, -1, -Waiting, 1]) ?? Waiting;
            RolesPos[id].IsEnabled = RolesScale[id].IsEnabled = false;
            FadeOf(id)?.IsEnabled = false;
            (cell.Node.LocalPosition, cell.Node.LocalScale) = (PositionAt(place), ScaleAt(place));
            cell.bg?.Alpha = AlphaAt(place);
        }
        Hub.OnLightComin();
        curFocusID = GameRecordUtil.RoleID;
    }

    protected override void Wake()
    {
        live.Value = this;
        var heroes = ConfigManager.Instance.GetHeroConfig().Values.OrderBy(hero => hero.heroId).ToList();
        Hub.RoleName = [.. heroes.Select(hero => hero.desc)];
        Hub.animators = [.. heroes.Select(hero => AddCell(hero).GetBelow<Animator>(includeInactive: true))];
        foreach (var animator in Hub.animators)
            animator?.Set(RoleRelatePanel.StandFlag, true);

        // A step back from the second hero lays the cells out around the first.
        curFocusID = GameRecordUtil.RoleID = (int)HeroKind.Orrin;
        Hub.StepFocus(toPrevious: true);
        WDebug.WLog($"focusID:{curFocusID}");
        Hub.CheckRoleGIft();
    }

    static float AlphaAt(int place) => place == 0 ? 1 : UnfocusedAlpha;

    Node AddCell(HeroData hero)
    {
        var node = PrefabObj.Build();
        var cell = Roles[hero.heroId] = node.Get<RoleCreateGrid>() ?? node.Add(new RoleCreateGrid());
        cell.CreateGridData(hero);
        node.Name = $"role{hero.heroId}";
        (RolesPos[hero.heroId], RolesScale[hero.heroId]) = (node.Require<MoveTween>(), node.Require<ScaleTween>());
        return node.Enter(Node);
    }

    /// <summary>The first of some places around the focus that is this hero's.</summary>
    int? PlaceOf(int heroId, int focus, ReadOnlySpan<int> places)
    {
        foreach (var place in places)
            if (Beside(focus, place) == heroId)
                return place;
        return null;
    }

    void Slide(int heroId, int from, int to)
    {
        var (move, scale) = (RolesPos[heroId], RolesScale[heroId]);
        (move.From, move.To, move.Finished) = (PositionAt(from), PositionAt(to), to == 0 ? Hub.OnLightComin : null);
        (scale.From, scale.To) = (ScaleAt(from), ScaleAt(to));
        move.Play();
        scale.Play();
        if (FadeOf(heroId) is not { } fade)
            return;
        (fade.From, fade.To) = (AlphaAt(from), AlphaAt(to));
        fade.Play();
    }

    FadeTween? FadeOf(int heroId) => Roles[heroId].bg?.Node.Get<FadeTween>();

    Vector3 PositionAt(int place) => place == 0 ? posCur : (place > 0 ? posLeft : posRight) * Math.Abs(place);

    Vector3 ScaleAt(int place) =>
        Math.Abs(place) switch
        {
            0 => scaleCur,
            1 => scaleNext,
            _ => scaleLast,
        };
}
