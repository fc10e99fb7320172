namespace Pinetrail.Game;

/// <summary>The two bears' hug at the goal. When Tavi is the hero they trade looks.</summary>
public sealed class PlayerHug : Component
{
    /// <summary>Munro's costumes, the plain one first.</summary>
    public required Node[] suits { get; init; }
    public required Node Tavi { get; init; }

    protected override void Wake()
    {
        foreach (var suit in suits)
            suit.Active = suit == suits[0];
        Tavi.Active = true;
        if (GameRecordUtil.RoleID != (int)HeroKind.Tavi)
            return;
        InitPlayer.changeTexture(Tavi, InitPlayer.TaviTexture, InitPlayer.LoadTexture(InitPlayer.MunroTexture));
        InitPlayer.changeTexture(suits[0], InitPlayer.MunroTexture, InitPlayer.LoadTexture(InitPlayer.TaviTexture));
    }
}
