/*
 * Enters the boss content in the catalog: two kinds for levels, two panels, and for each breed a
 * figure and a portrait, both keyed by its Name, so renaming a breed changes both keys.
 */
namespace Pinetrail.Content;

/// <summary>Registers the bosses: their arena for level files, their panels and their portraits.</summary>
static class BossesContent
{
    public static void Register(Catalog catalog)
    {
        catalog.AddKind("arena", spot => new Arena(spot, catalog).Build(), extent: Extent.Row);
        catalog.AddKind("meteorite", FallingHazards.MeteoriteTarget);
        catalog.AddPanel(UIPanelNames.BossPanel, BossPanels.Health);
        catalog.AddPanel(UIPanelNames.BossDialoguePanel, BossPanels.Talk);
        foreach (var breed in BossBreed.All)
        {
            catalog.Add($"prefab/boss/{breed.Name}", breed.Model.Figure);
            catalog.AddResource($"{Sprite.Folder}boss_{breed.Name}", new Portrait(() => Face(breed)));
        }
    }

    /// <summary>
    /// Takes the head out of the model and hangs it under a turned parent, so each model needs a
    /// node named "head".
    /// </summary>
    static Node Face(BossBreed breed)
    {
        var head = breed.Model.Figure().FindBelow("head")!;
        var face = new Node { LocalAngles = new(0, 198, 0) };
        face.AddChild(head);
        return face;
    }
}
