/*
 * Flies a red packet up the screen along two curves and opens a HongBaoDialog when it is pressed
 * in flight. Begin books the first move1, which counts the flight and starts the lower curve;
 * Frame moves the packet and adds the upper curve; Land parks it and books the next move1. A
 * non-null bezier is what marks a flight. The day's count lies in the stored settings, so it
 * outlasts a restart.
 */
using System.Globalization;

namespace Pinetrail.Game;

/// <summary>Sends a red packet drifting up the screen once a minute, ten times a day at most.</summary>
public sealed class BezierHongBao : Component
{
    const string DateKey = "HongBaoDateTime";
    const string CountKey = "HongBaoNum";
    const int FlightsADay = 10;
    const float CurveSeconds = 20;
    const int Spread = 400;

    static readonly Vector3 Parked = new(-200, -600, 0);

    Bezier? bezier;
    /// <summary>
    /// The share of the current curve that is flown, not seconds: 20 seconds of Clock.Delta take it
    /// from 0 to 1.
    /// </summary>
    float time;
    bool isRising;

    /// <summary>The number of the day's next flight, from 1.</summary>
    int index;

    public required Node obj { get; init; }
    public required Template hongBaoDialog { get; init; }

    /// <summary>Seconds between flights.</summary>
    public int hongBaoDeltaTime { get; init; } = 60;

    /// <summary>Whether the packet is flying.</summary>
    public bool startMove => bezier != null;

    static bool IsCovered =>
        UIManager.instance?.IsAnyPanelActive(
            UIPanelNames.LoadPanel,
            UIPanelNames.PausePanel,
            UIPanelNames.RoleSelectPanel,
            UIPanelNames.PetBuyPanel2
        ) ?? false;

    public void OnClick()
    {
        if (!startMove)
            return;
        // Landing clears bezier, so a second press on the same packet stops at the check above.
        Land();
        hongBaoDialog.Spawn(Node);
    }

    protected override void Wake() => obj.LocalPosition = Parked;

    protected override void Begin()
    {
        var stored = StoredSettings.GetString(DateKey);
        // A missing or unreadable date does not parse and counts as another day, so the numbering
        // starts at 1.
        var flewToday =
            DateTime.TryParse(stored, CultureInfo.InvariantCulture, out var last) && last.Date == Clock.Now.Date;
        index = flewToday ? StoredSettings.GetInt(CountKey, 1) : 1;
        if (KestrovaSDK.Instance.IsDianXin())
            Node.Destroy();
        else
            After(hongBaoDeltaTime, move1);
    }

    protected override void Frame()
    {
        obj.Active = !IsCovered;
        // While the packet is covered or a dialog is open, time stands still, and the flight later
        // goes on from the same point.
        if (bezier == null || !obj.Active || HongBaoDialog.Instance != null)
            return;
        if (time < 1)
        {
            time += Clock.Delta / CurveSeconds;
            obj.LocalPosition = Vector3.Truncate(bezier.GetPointAtTime(time));
        }
        else if (isRising)
            Follow(new(obj.LocalPosition, Anywhere(150), Anywhere(300), Anywhere(600)), rising: false);
        else
            Land();
    }

    static Vector3 Anywhere(float height) => new(Chance.Range(-Spread, Spread), height, 0);

    void move1()
    {
        // The tenth flight finds 10 and stores 11; the call after it finds 11 and books nothing
        // more, which ends the chain.
        if (index > FlightsADay)
            return;
        StoredSettings.SetString(DateKey, Clock.Now.ToString(CultureInfo.InvariantCulture));
        StoredSettings.SetInt(CountKey, ++index);
        StoredSettings.Flush();
        Follow(new(Anywhere(-500), Anywhere(-400), Anywhere(-200), Anywhere(0)), rising: true);
    }

    void Follow(Bezier curve, bool rising) => (bezier, time, isRising) = (curve, 0, rising);

    void Land()
    {
        (bezier, obj.LocalPosition) = (null, Parked);
        After(hongBaoDeltaTime, move1);
    }
}
