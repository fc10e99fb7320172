namespace Pinetrail.Game;

/// <summary>The parts of a card that shows one form of an owned pet.</summary>
/// <param name="petLevel">The form's badge.</param>
public sealed record PetUI(
    Node petGo,
    Label petName,
    Sprite petLevel,
    Label petSkill,
    Node petModelParent,
    Sprite petBg,
    Label petLevelText
)
{
    /// <summary>What shows only below the top level.</summary>
    public Node? BtnGo { get; init; }
}
