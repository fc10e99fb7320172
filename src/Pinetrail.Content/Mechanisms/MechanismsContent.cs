/*
 * Fills the catalog with the mechanisms that a level can name, tying each kind to the method that
 * builds its node from a Spot. Larger families register their own kinds, and the rest are listed
 * here with their symbol and extent where they have one. Costume is the one builder that lives
 * here.
 */
namespace Pinetrail.Content;

/// <summary>The legend kinds of everything in a level that carries, throws, breaks, falls or just lives there.</summary>
public static class MechanismsContent
{
    public static void Register(Catalog catalog)
    {
        Boxes.Register(catalog);
        Platforms.Register(catalog);
        Launchers.Register(catalog);
        Balls.Register(catalog);
        Wildlife.Register(catalog);
        catalog.AddKind("folding-row", FoldingRows.Build);
        catalog.AddKind("cart", Carts.Build);
        catalog.AddKind("slide", Slides.Build);
        catalog.AddKind("crumble", Rocks.Crumbling, 'C');
        catalog.AddKind("falling-stone", Rocks.Falling);
        catalog.AddKind("meteor", Rocks.Meteor);
        catalog.AddKind("crusher", Rocks.Crusher);
        catalog.AddKind(Doors.Kind, Doors.Gate, 'D', Extent.Area);
        catalog.AddKind("plate", Doors.Plate, '_', Extent.Row);
        catalog.AddKind("tree", FallingTrees.Build);
        catalog.AddKind("water", Liquids.Water, extent: Extent.Area);
        catalog.AddKind("lava", Liquids.Lava, '~', Extent.Area);
        catalog.AddKind("fan", Rotors.Fan);
        catalog.AddKind("roller", Rotors.Roller, extent: Extent.Row);
        // The windmill takes nothing from its spot, so values given to it in a level have no
        // effect.
        catalog.AddKind("windmill", _ => Rotors.Windmill());
        catalog.AddKind("costume", Costume);
    }

    static Node Costume(Spot spot)
    {
        var offer = new Node("costume") { LocalPosition = spot.Middle + Vector3.UnitY };
        var helmet = offer.AddChild(Pickups.Named("helmet").Build()).Hidden();
        // The helmet starts hidden and the staff shown; BianshenSelect holds both. Without a
        // "guide" value its trigger is null.
        return offer.With(
            new BianshenSelect
            {
                jgb = offer.AddChild(Pickups.Named("staff").Build()),
                nlp = helmet,
                guideTrigger = spot.Values.Has("guide") ? spot.Other("guide").Node : null,
            }
        );
    }
}
