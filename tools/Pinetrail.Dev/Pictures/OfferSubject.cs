/*
 * Shows a shop panel through PanelPreviews, applies a change to it and lets it settle for the
 * picture. The change comes second because several of them act on the open panel, by a click, a
 * replay or its static instance. States builds the list with small factories, each of which pairs
 * a panel with one kind of change, and adds a ride offer for every HeroKind.
 */
namespace Pinetrail.Dev;

/// <summary>A shop panel in one of the states that its plain preview does not show.</summary>
sealed class OfferSubject(string name, string panel, Action<HeadlessGame> change) : Subject($"offer/{name}")
{
    const float SettlingSeconds = 0.8f;

    public static IEnumerable<Subject> States =>
        [
            Pack("pets", GiftBagPanel.GiftType.PetAll),
            Pack("star-mage", GiftBagPanel.GiftType.BearMaster),
            Pack("mecha", GiftBagPanel.GiftType.BearMechine),
            Suggestion("heroes", "全角色礼包"),
            Suggestion("pets", "全宠物礼包"),
            Suggestion("pet", "小恶魔"),
            Suggestion("coins", "20000金币"),
            Bought("costume-bought", UIPanelNames.Panel_JijiaGift),
            Bought("shop-bought", UIPanelNames.ToolsPanel),
            new OfferSubject(
                "magnets",
                UIPanelNames.CurrencyBuyPanel_2,
                _ => GameRecordUtil.BuyCurrency(UICurrencyType.Tools2_Magnet, 10)
            ),
            new OfferSubject(
                "endless-nuts",
                UIPanelNames.NutPayPanel,
                _ => NutPayPanel.self!.setPayID(ChargeID.BulletGift)
            ),
            new OfferSubject("flying-red-packet", UIPanelNames.RolePanel, FlyPacket),
            RedPacket("free-red-packet", openings: 1),
            RedPacket("paid-red-packet", openings: 2),
            .. Enum.GetValues<HeroKind>().Select(RidesFor),
        ];

    /// <summary>The rides offered in a level, with the hero on them.</summary>
    static OfferSubject RidesFor(HeroKind hero) =>
        new(
            $"rides-{hero}",
            UIPanelNames.RideSelectPanel,
            _ =>
            {
                // The panel is already open when the hero changes, so it is switched off and on
                // again to be enabled anew with the new RoleID.
                GameRecordUtil.RoleID = (int)hero;
                var panel = UIManager.instance.GetPanel(UIPanelNames.RideSelectPanel)!;
                panel.Active = false;
                panel.Active = true;
            }
        );

    public override void Stage(HeadlessGame game, Staging staging)
    {
        PanelPreviews.Show(game, panel);
        change(game);
        game.Seconds(staging.Seconds ?? SettlingSeconds);
    }

    static OfferSubject Pack(string name, GiftBagPanel.GiftType type) =>
        new(name, UIPanelNames.GiftBagPanel, _ => GiftBagPanel.Show(type));

    /// <summary>
    /// The cell is the label that gets clicked on the open panel, so it must match the text shown
    /// there.
    /// </summary>
    static OfferSubject Suggestion(string name, string cell) =>
        new($"suggested-{name}", UIPanelNames.SuggestPanel, game => game.Click(cell));

    static OfferSubject Bought(string name, string panel) =>
        new(
            name,
            panel,
            _ =>
            {
                // The grant comes before the replay, so the panel plays again with the goods
                // already owned.
                ChargeGoods.Grant(ChargeID.Gift_Tavi_JJ);
                UIManager.instance.GetPanel(panel)!.Replay();
            }
        );

    static void FlyPacket(HeadlessGame game)
    {
        GameDefine.isShowGift = true;
        var flights = RedPackets.Flying().Enter().Require<BezierHongBao>();
        // Runs the game until the packet has risen above local height 0, with twice its own flight
        // time as the limit, so the picture catches it under way.
        game.Until(() => flights.obj.LocalPosition.Y > 0, flights.hongBaoDeltaTime * 2);
    }

    static OfferSubject RedPacket(string name, int openings) =>
        new(
            name,
            UIPanelNames.ToolsPanel,
            _ =>
            {
                // Each pass catches one packet. With openings at 2, the second pass removes the
                // dialog left by the first and spawns another, so the picture shows the state
                // after an earlier opening.
                for (var i = 0; i < openings; i++)
                {
                    // No dialog need be there on the first pass, hence the null check.
                    HongBaoDialog.Instance?.Node.DestroyNow();
                    RedPackets.Caught.Spawn();
                }
            }
        );
}
