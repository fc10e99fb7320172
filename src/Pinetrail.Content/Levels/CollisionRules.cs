/*
 * Fills one LayerMatrix with the layers that each layer is to meet and puts it in the catalog
 * under LayerMatrix.Path. The rows are put together from three shared groups, so a layer added to
 * a group reaches all the rows that spread it.
 */
using static Pinetrail.Game.Layer;

namespace Pinetrail.Content;

/// <summary>Which layers meet. The hero walks through monsters' bodies: their triggers decide who hits whom.</summary>
public static class CollisionRules
{
    /// <summary>For zones that sense heroes, monsters and loose things alike.</summary>
    public const int DefaultIndex = 0;

    public static void Register(Catalog catalog)
    {
        int[] hero = [playerIndex, PlayerFlashIndex];
        int[] walls = [groundIndex, obstacleIndex, CannotThroughIndex];
        // Walls plus platforms. The two flash layers are given walls without platformIndex in
        // their own rows, while playerIndex and monsterIndex get the full floors. Moving
        // platformIndex into walls would undo that difference.
        int[] floors = [.. walls, platformIndex];
        catalog.AddResource(
            LayerMatrix.Path,
            new LayerMatrix()
                .Let(DefaultIndex, [DefaultIndex, monsterIndex, monsterFlashIndex, .. hero, .. floors])
                .Let(playerIndex, floors)
                .Let(PlayerFlashIndex, walls)
                .Let(HeroZoneIndex, hero)
                .Let(coinIndex, [.. hero, .. floors])
                .Let(PropIndex, [.. hero, .. floors])
                .Let(obstacleIndex, floors)
                .Let(backgroundIndex, [backgroundIndex, .. hero, .. floors])
                .Let(monsterIndex, [TurnTriggerIndex, MonsterZoneIndex, .. floors])
                .Let(monsterFlashIndex, [TurnTriggerIndex, .. walls])
                .Let(MonsterTriggerIndex, hero)
                .Let(MonsterAttackIndex, hero)
                .Let(HeroShotIndex, [MonsterTriggerIndex, .. floors])
                .Let(MonsterShotIndex, [.. hero, .. walls])
        );
    }
}
