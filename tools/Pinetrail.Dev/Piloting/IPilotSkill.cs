namespace Pinetrail.Dev;

/// <summary>What the pilot knows about one kind of thing, such as a mechanism or a boss. Each member is optional.</summary>
public interface IPilotSkill
{
    /// <summary>Says what a collider means to the path search: a spring's launch, a trap's harm, or null for nothing.</summary>
    /// <param name="collider">Any collider near the way.</param>
    /// <param name="piece">What it is taken for so far.</param>
    Piece? Understand(Collider collider, Piece? piece) => piece;

    /// <summary>Asked before every decision. A skill that takes over plays a frame or more and returns true.</summary>
    bool TakeOver(Pilot pilot) => false;

    /// <summary>Asked while no way leads on. A skill that knows something near by to open one tries it, and returns true.</summary>
    bool Unblock(Pilot pilot) => false;

    /// <summary>Carries out a hint of the level's route if it knows the verb, and says whether it did.</summary>
    bool Follow(Pilot pilot, string verb, Spot spot) => false;

    /// <summary>Told after a revive, which may have put back what the skill has already tried or used.</summary>
    void Forget() { }
}
