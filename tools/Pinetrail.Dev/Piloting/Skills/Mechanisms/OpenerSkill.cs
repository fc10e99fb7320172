namespace Pinetrail.Dev;

/// <summary>Where no way leads on, pushes a ball the way of its arrow, or steps on a pressure plate.</summary>
sealed class OpenerSkill : IPilotSkill
{
    const float Notice = 30 * Cell.Size;
    const float LongestTry = 15;

    /// <summary>
    /// A new player finds the way to a plate that lies out of sight by trying things, which takes longer; but not so long
    /// that the journey gives up before the plate does, since another way may open the door.
    /// </summary>
    const float NoviceTry = 25;
    const float LongestWait = 8;
    const float RunUp = 8;

    readonly HashSet<Spot> tried = [];

    public bool Unblock(Pilot pilot)
    {
        var spot = pilot
            .Game.Level.Spots.Where(spot =>
                spot.Kind.Name is "ball" or "plate"
                && !tried.Contains(spot)
                && Vector3.Distance(spot.Feet, pilot.Place) < Notice
                && !IsOpen(spot)
            )
            .OrderBy(spot => spot.Kind.Name != "ball")
            .ThenBy(spot => Vector3.Distance(spot.Feet, pilot.Place))
            .FirstOrDefault();
        return spot != null && Follow(pilot, "use", spot);
    }

    public void Forget() => tried.Clear();

    public bool Follow(Pilot pilot, string verb, Spot spot)
    {
        if (verb != "use")
            return false;
        tried.Add(spot);
        if (spot.Node.Get<Ball>() is { } ball)
            Roll(pilot, ball);
        else
            Press(
                pilot,
                spot.Node.Get<DoorTrigger>() ?? throw new PilotException($"finds no ball or plate at {spot.Cell}")
            );
        return true;
    }

    static bool IsOpen(Spot spot) => spot.Node.Get<DoorTrigger>() is { } plate && IsOpen(plate);

    static bool IsOpen(DoorTrigger plate) => Vector3.Distance(plate.door.Position, plate.end.Position) < 0.5f;

    static void Press(Pilot pilot, DoorTrigger plate)
    {
        // A new player has to find the way up first, and so keeps at it longer.
        var end = pilot.Seconds + (pilot.Novice == null ? LongestTry : NoviceTry);
        pilot.Reach(
            new(
                "the plate",
                () => Hull.Sphere(plate.Node.Position + Vector3.UnitY, 0.6f),
                () => plate.triggered && pilot.Hero.isGrounded || pilot.Seconds > end
            )
        );
        // Holds on until the door is open; a plate that was not reached is no place to make for blindly, over what lies between.
        if (!plate.triggered)
            return;
        for (end = pilot.Seconds + LongestWait; !IsOpen(plate) && pilot.Seconds < end; )
            pilot.Frame(
                MathF.Abs(plate.Node.Position.X - pilot.Place.X) < 1
                    ? 0
                    : MathF.Sign(plate.Node.Position.X - pilot.Place.X)
            );
    }

    static void Roll(Pilot pilot, Ball ball)
    {
        var (side, end) = (ball.isLeft ? -1 : 1, pilot.Seconds + LongestTry);
        pilot.Reach(
            new(
                "the ball",
                () => Hull.Sphere(ball.Node.Position - new Vector3(side * RunUp, 1.5f, 0), 1),
                () =>
                    pilot.Seconds > end
                    || (
                        pilot.Hero.isGrounded
                        && MathF.Abs(ball.Node.Position.Y - ball.ballHeight - pilot.Place.Y) < 2
                        && (ball.Node.Position.X - pilot.Place.X) * side is > 0 and < RunUp + 3
                    )
            )
        );

        // Until it has got away, or will go no further.
        var (furthest, movedAt) = (ball.Node.Position.X * side, pilot.Seconds);
        while (
            pilot.Seconds < movedAt + 1
            && !ball.isOnWeightlessnessBounce
            && ball.mRigidbody.Velocity.Y > -12
            && ball.Node.Position.Y > pilot.Place.Y + 2
        )
        {
            pilot.Frame(side);
            if (ball.Node.Position.X * side > furthest + 0.5f)
                (furthest, movedAt) = (ball.Node.Position.X * side, pilot.Seconds);
        }
        for (end = pilot.Seconds + LongestWait; ball.mRigidbody.Velocity.Length() > 2 && pilot.Seconds < end; )
            pilot.Frame();
    }
}
