/*
 * Registers the tutorial's zone kinds with the catalog. The local Add covers the kinds that share
 * a GuideControl: it takes the spot's zone, sets the guide type and passes the nodes its selector
 * picks from the level's GuideOverlay. Stomp is registered apart because its zone carries a
 * GuideJumpHit instead.
 */
namespace Pinetrail.Content;

/// <summary>The legend kinds of the tutorial's zones.</summary>
static class GuideKinds
{
    public static void Register(Catalog catalog)
    {
        void Add(string name, GuideControl.GuideType type, Func<GuideOverlay, Node[]> pieces) =>
            catalog.AddKind(
                name,
                spot => spot.Zone().With(new GuideControl { type = type, uiObjects = pieces(spot.Level.Guides) }),
                extent: Extent.Area
            );

        Add("jump-guide", GuideControl.GuideType.DoubleJump, overlay => [overlay.Dimmer, overlay.Jump]);
        Add("attack-guide", GuideControl.GuideType.Attack, overlay => [overlay.Dimmer, overlay.Attack]);
        Add("walk-guide", GuideControl.GuideType.Walk, overlay => [overlay.Walk]);
        Add("boss-attack-guide", GuideControl.GuideType.BossAttack, overlay => [overlay.Dimmer, overlay.BossAttack]);
        // The boss-move and move zones pass an empty array, so their GuideControl has a type but
        // no overlay nodes.
        Add("boss-move-guide", GuideControl.GuideType.BossMove, _ => []);
        Add("move-guide", GuideControl.GuideType.move, _ => []);
        catalog.AddKind("stomp-guide", Stomp, extent: Extent.Area);
    }

    static Node Stomp(Spot spot) =>
        spot.Zone()
            .With(
                new GuideJumpHit { walkTime = spot.Values.Number("walk", 0.5f), fingerObj = [spot.Level.Guides.Stomp] }
            );
}
