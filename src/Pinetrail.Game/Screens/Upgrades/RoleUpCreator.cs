/*
 * Fills the upgrade panel with hero cards once, in Wake. Each hero in the config gets a copy of
 * the template, kept in Roles by hero id, and the cards' nodes go to DieUpdatePanel. That panel
 * must have woken first, since its instance is used without a null check.
 */
namespace Pinetrail.Game;

/// <summary>Builds a card for every hero and hands them to the upgrade panel, which shows one at a time.</summary>
public sealed class RoleUpCreator : Component
{
    static readonly PerRun<RoleUpCreator?> live = new();

    public static RoleUpCreator? Instance => live.Value;

    public required Template PrefabObj { get; init; }
    public Dictionary<int, RoleCreateGrid> Roles { get; } = [];
    public int curFocusID { get; private set; }

    protected override void Wake()
    {
        live.Value = this;
        curFocusID = GameRecordUtil.RoleID;
        var panel = DieUpdatePanel.self!;
        // The panel finds a card by its position, so the order by hero id is needed: hero 1 must
        // come first.
        panel.Roles =
        [
            .. ConfigManager.Instance.GetHeroConfig().Values.OrderBy(hero => hero.heroId).Select(CreateCard),
        ];
        panel.UpdateRolesShow();
    }

    Node CreateCard(HeroData hero)
    {
        var cell = Roles[hero.heroId] = PrefabObj.Spawn(Node).Require<RoleCreateGrid>();
        cell.CreateGridData(hero);
        cell.stageObj?.Active = false;
        cell.Node.Name = $"role{hero.heroId}";
        // Names are stored from index 0, so hero 1 fills entry 0.
        RoleRelatePanel.self?.RoleName[hero.heroId - 1] = hero.desc;
        return cell.Node;
    }
}
