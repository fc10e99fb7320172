/*
 * Polls the pet's configured form on each step and switches pictures only when it changes. For pet
 * 3, form "32" shows type2 alone; a missing configuration gives "", which hides all three.
 */
namespace Pinetrail.Game;

/// <summary>Shows the one of three pictures that fits a pet's form.</summary>
public sealed class pet_update : Component
{
    /// <summary>
    /// Null until the first step, so even an empty form is applied once.
    /// </summary>
    string? shownForm;

    public required int petIIndex { get; init; }
    public required Node type1 { get; init; }
    public required Node type2 { get; init; }
    public required Node type3 { get; init; }

    protected override void Step()
    {
        var form = ConfigManager.Instance.GetPetConfig(petIIndex, Pet_Manager.GetPetLevel(petIIndex))?.ani ?? "";
        if (form == shownForm)
            return;
        shownForm = form;
        type1.Active = form == $"{petIIndex}1";
        type2.Active = form == $"{petIIndex}2";
        type3.Active = form == $"{petIIndex}3";
    }
}
