namespace Pinetrail.Game;

/// <summary>Where one pet's model stands on a card.</summary>
public readonly record struct PetPosition(string petName, Vector3 petPosition);
