/*
 * Fills the catalog with the picture names that rules and tables use. Register maps each alias to
 * a drawn picture, then adds portraits of heroes and pets that are rendered from their models, all
 * under Sprite.Folder.
 */
namespace Pinetrail.Content;

/// <summary>The names by which the rules and the tables ask for pictures, and the heroes' and pets' portraits.</summary>
static class SpriteNames
{
    /// <summary>
    /// One picture may answer to several names: "diamonds" is registered as both "7" and
    /// "diamond_pile".
    /// </summary>
    static readonly (string Picture, string[] Names)[] Aliases =
    [
        ("coin", ["jinbi"]),
        ("coins", ["8"]),
        ("coin-sack", ["coin_bag"]),
        ("double-coin", ["coin_double"]),
        ("diamond", ["zuanshi"]),
        ("diamonds", ["7", "diamond_pile"]),
        ("diamond-sack", ["diamond_bag"]),
        ("chest-open", ["diamond_chest"]),
        ("heart", ["aixin"]),
        ("heart-empty", ["aixin01"]),
        ("star", ["xing02"]),
        ("star-empty", ["xing01", "star2"]),
        ("pineapple", ["pingguo"]),
        ("hammer", ["chuizi"]),
        ("nut", ["榛果"]),
        ("armor", ["shield"]),
        ("magnet", ["citie-icon"]),
        ("fireball", ["skill_huoqiu"]),
        ("potion", ["skill_zhiliao"]),
        ("ride", ["Ride_04", "head_dinosaur"]),
        ("mech", ["Ride_06", "head_mech"]),
        ("dot", ["lvsediandian"]),
        ("dot-empty", ["kongdiandian"]),
    ];

    public static void Register(Catalog catalog)
    {
        foreach (var (picture, names) in Aliases)
        foreach (var name in names)
            catalog.AddResource(Sprite.Folder + name, picture);
        // A portrait takes a function, so no model is built during registration.
        foreach (var hero in Enum.GetValues<HeroKind>())
            catalog.AddResource($"{Sprite.Folder}head_{hero}", new Portrait(() => Facing(HeroModels.Head(hero))));
        // PetModels.Build counts from 1, so the order of ShortNames decides the model: the first
        // name gets pet 1.
        foreach (var (index, name) in Pet_Manager.ShortNames.Index())
            catalog.AddResource(Sprite.Folder + name, new Portrait(() => Facing(PetModels.Build(index + 1, form: 1))));
    }

    /// <summary>
    /// Overwrites the model's own rotation and returns the same node, so pass it a newly built
    /// model. A yaw of 165 stops 15 degrees short of a half turn.
    /// </summary>
    static Node Facing(Node model)
    {
        model.LocalRotation = Turn.Yaw(165);
        return model;
    }
}
