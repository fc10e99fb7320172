namespace Pinetrail.Game;

/// <summary>How a pet trails a point beside the hero: the farther behind it is, the faster it flies.</summary>
static class PetFollowing
{
    const int SlowestSpeed = 22;
    const float CatchUpTime = 0.4f,
        Depth = 3,
        TurnSpeed = 5;

    /// <returns>The speed at which it moved.</returns>
    public static int Follow(Node pet, Node point)
    {
        var goal = point.Position with { Z = Depth };
        var speed = Math.Max(SlowestSpeed, (int)((goal - pet.Position).AsVector2().Length() / CatchUpTime));
        pet.Position = Maths.Approach(pet.Position, goal, speed * Clock.Delta);
        pet.Rotation = Maths.Lerp(pet.Rotation, point.Rotation, Clock.Delta * TurnSpeed);
        return speed;
    }
}
