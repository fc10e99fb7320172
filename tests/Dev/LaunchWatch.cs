namespace Pinetrail.Tests;

/// <summary>
/// Follows the launches of a pilot's play, by springs and pads, and notes each that took the hero out of the picture, or
/// under the HUD at its top, or landed it where the player could not see in the last half second before it came down.
/// </summary>
sealed class LaunchWatch(TestGame game)
{
    const float SeenBeforeLanding = 0.5f;

    /// <summary>The top of the picture that the hearts, stars and coins take, at the depth of play.</summary>
    const float UnderHud = 6;

    /// <summary>Faster than a stomp's bounce or a skip on water: a spring's.</summary>
    const float LeastLaunch = 60;

    readonly List<string> faults = [];

    /// <summary>The picture's middle and half size at the depth of play, frame by frame of the launch in the air.</summary>
    readonly List<(Vector2 Middle, Vector2 Half)> pictures = [];
    bool isLaunched;

    public void Frame(Pilot pilot)
    {
        var hero = game.Hero;
        if (GameState.state != eGameState.running || Camera.Main is not { } camera)
            return;
        var isThrown = hero.isWeightlessnessBounce || (hero.isBounce && hero.bounceSpeed.Length() > LeastLaunch);
        if (isThrown && !isLaunched)
            pictures.Clear();
        isLaunched |= isThrown;
        if (!isLaunched)
            return;
        var picture = Picture(camera);
        var body = hero.playerCollider.Hull.Bounds;
        if (!Shows(picture, body.Min) || !Shows(picture, body.Max + new Vector3(0, UnderHud, 0)))
            faults.Add(
                $"at column {Cell.At(pilot.Place).Column}, {pilot.Seconds:0.0} s the launch took the hero out of sight or under the HUD"
            );
        pictures.Add(picture);
        if (!hero.isGrounded)
            return;

        var landing = hero.Node.Position;
        var last = (int)(SeenBeforeLanding / Clock.StepLength);
        if (pictures.TakeLast(last).Any(seen => !Shows(seen, landing)))
            faults.Add($"a launch landed at column {Cell.At(landing).Column}, {pilot.Seconds:0.0} s, out of sight");
        isLaunched = false;
        pictures.Clear();
    }

    public void AssertSeen() => Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));

    static (Vector2 Middle, Vector2 Half) Picture(Camera camera)
    {
        var eye = camera.Node.Position;
        var forward = Vector3.Transform(Vector3.UnitZ, camera.Node.Rotation);
        return ((eye - forward * eye.Z / forward.Z).AsVector2(), camera.HalfView * -eye.Z);
    }

    static bool Shows((Vector2 Middle, Vector2 Half) picture, Vector3 point) =>
        Vector2.Abs(point.AsVector2() - picture.Middle) is var off
        && off.X <= picture.Half.X
        && off.Y <= picture.Half.Y;
}
