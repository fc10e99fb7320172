namespace Pinetrail.Game;

/// <summary>Lets a hero who has picked up the hammer turn into another.</summary>
public sealed class RoleSelectPanel : Component
{
    const int MostChoices = 3;

    static readonly PerRun<RoleSelectPanel?> open = new();

    /// <summary>The picker while it shows.</summary>
    public static RoleSelectPanel? Instance => open.Value;

    public required Template PrefabObj { get; init; }
    public required Grid roleTras { get; init; }
    public List<RoleSelectGrid> Roles { get; } = [];

    /// <summary>The hero that was chosen last, in whichever showing.</summary>
    public int chooseId { get; set; }

    /// <summary>Whether a cell's action is under way, so that no other starts.</summary>
    public bool isClick { get; set; }

    public static bool SwingsHammer(int heroId) =>
        (HeroKind)heroId is HeroKind.Munro or HeroKind.Tavi or HeroKind.Munro_FBI or HeroKind.Tavi_JC;

    /// <summary>Hands the game back. A picker that is swept away with the other panels does not.</summary>
    public void OnClose()
    {
        UIManager.instance.HidePanel(UIPanelNames.RoleSelectPanel);
        UIManager.instance.ShowPanel(UIPanelNames.RunningPanel);
        if (SwingsHammer(chooseId))
            PlayerControl.self?.PlayHammerAni();
        PlayerControl.self?.unstay();
    }

    protected override void Enabled()
    {
        (open.Value, isClick) = (this, false);
        UIManager.instance.HidePanel(UIPanelNames.RunningPanel);
        UpdateRole();
    }

    protected override void Disabled()
    {
        (open.Value, isClick) = (null, false);
        Roles.ForEach(cell => cell.Node.Destroy());
        Roles.Clear();
    }

    void UpdateRole()
    {
        var choices = ConfigManager.Instance.GetRoleChangeList(GameRecordUtil.RoleID);
        var first = RiderManager.instance is { IsRidering: true } ? 1 : 0;
        foreach (var id in choices.Take(first..MostChoices))
        {
            if (ConfigManager.Instance.GetHeroConfig(id) is not { } hero)
                continue;
            var cell = PrefabObj.Spawn(roleTras.Node).Require<RoleSelectGrid>();
            cell.CreateGridData(hero);
            cell.Node.Name = $"role{id}";
            Roles.Add(cell);
        }
        roleTras.Arrange();
    }
}
