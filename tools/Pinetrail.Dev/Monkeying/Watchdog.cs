namespace Pinetrail.Dev;

/// <summary>Something that must never happen has happened.</summary>
sealed class WatchdogException(string fault) : Exception(fault);

/// <summary>Watches a game for a negative balance, for progress that falls, and for a player who is stuck.</summary>
sealed class Watchdog
{
    const int FramesBetweenChecks = 30;

    /// <summary>Longer than a boss's slow-motion death; and than a monkey needs to find the way out of any panel.</summary>
    const int PatienceWithoutButtons = 30 * 60,
        PatienceInPanel = 120 * 60;

    static readonly UICurrencyType[] Currencies = Enum.GetValues<UICurrencyType>();

    readonly Dictionary<string, int> highest = [];
    int frames,
        lastWayOn,
        lastChange;
    string showing = "";

    public SortedSet<string> Panels { get; } = [];

    public static bool HeroMayAct =>
        PlayerControl.self is { dontmove: false, mRigidbody.IsKinematic: false }
        && GameState.state == eGameState.running
        && Clock.Scale > 0
        && UIManager.instance.IsPanelActive(UIPanelNames.RunningPanel);

    public void Check(HeadlessGame game)
    {
        if (++frames % FramesBetweenChecks != 0 || !ConfigManager.Instance.IsLoaded)
            return;
        foreach (var currency in Currencies.Where(currency => GameRecordUtil.GetCurrency(currency) < 0))
            throw new WatchdogException($"the balance of {currency} is negative");
        foreach (var (what, now) in Progress())
        {
            if (now < highest.GetValueOrDefault(what))
                throw new WatchdogException($"{what} fell from {highest[what]} to {now}");
            highest[what] = now;
        }
        CheckWayOn(game);
    }

    static IEnumerable<(string What, int Value)> Progress() =>
        [
            ("the player's level", GameRecordUtil.GetInt(RecordID.PlayerLevel)),
            .. Enum.GetValues<HeroKind>()
                .Select(hero => ($"the level of {hero}", GameRecordUtil.GetRoleLevel((int)hero))),
            .. Pet_Manager.PetIds.Select(pet => ($"the level of pet {pet}", Pet_Manager.GetPetLevel(pet))),
            .. Enumerable
                .Range(1, 2)
                .Select(ride => ($"the level of ride {ride}", RideDataManager.Instance.GetRideLevel(ride))),
            .. Enumerable
                .Range(1, ConfigManager.MissionCount)
                .Select(mission => ($"the stars of mission {mission}", GameRecordUtil.GetMissionStar(mission))),
        ];

    /// <summary>
    /// Takes note of buttons seen between checks: a button that shows for a moment and is pressed at once still led on.
    /// </summary>
    public void Saw(List<Button> buttons)
    {
        if (buttons.Exists(button => button.Node.GetAbove<PlayPanel>() == null))
            lastWayOn = frames;
    }

    void CheckWayOn(HeadlessGame game)
    {
        var names = UiStack.Current.Sheets.Select(sheet => sheet.Node.Name.Replace(Template.CopySuffix, "")).ToList();
        Panels.UnionWith(names);

        var now = $"{Scene.Name}: {string.Join(", ", names)}";
        if (HeroMayAct)
            lastWayOn = frames;
        Saw(game.Buttons);
        if (HeroMayAct || now != showing)
            (showing, lastChange) = (now, frames);

        if (frames - lastWayOn > PatienceWithoutButtons)
            throw new WatchdogException(
                $"stuck with no button (state {GameState.state}, time scale {Clock.Scale}) in {now}"
            );
        if (frames - lastChange > PatienceInPanel)
            throw new WatchdogException($"no button leads out of {now}");
    }
}
