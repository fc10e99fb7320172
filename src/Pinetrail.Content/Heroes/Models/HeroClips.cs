/*
 * Poses the heroes' shared skeleton, with one function of time for each clip. The t that a
 * function gets is progress from 0 to 1, not seconds, so a longer clip runs the same curves more
 * slowly. The functions reach joints by the names that HeroBody.Skeleton gives them, with R or L
 * added for paired limbs, so a joint renamed there must be renamed here. A looped clip has to end
 * in the pose it starts from, while a one-off clip may stop elsewhere and leave HeroGraphs to
 * blend onward. Greet, Ride and Mount first apply another clip's pose and then lay their own
 * changes over it, so the order of their calls matters.
 */
using static Pinetrail.Content.Motion;

namespace Pinetrail.Content;

/// <summary>The movements of the heroes' shared skeleton.</summary>
public static class HeroClips
{
    /// <summary>
    /// Root and middle stay untouched here. Ride starts from this pose and needs the hips to stay
    /// at their resting height.
    /// </summary>
    public static Clip Idle { get; } =
        Clip.Loop(
            3.6f,
            (pose, t) =>
            {
                var breath = Wave(t, 2);
                pose["body"].Stretch(0.025f * breath);
                pose["head"].Turn = new(-2 * breath, 0, 3 * Wave(t));
                pose.Arms(roll: 4 + 4 * breath);
                // One ear alone flicks, in a window of 0.06 of the loop, or about 0.2 seconds of
                // the 3.6.
                pose["earR"].Turn.Z = -18 * Bump(t, 0.3f, 0.36f);
                pose.Trail(t, 2, lift: 4);
                pose.Blink(t, length: 0.05f);
            }
        );

    public static Clip Run { get; } =
        Clip.Loop(
            0.4f,
            (pose, t) =>
            {
                // One stride drives legs, arms, body and head, so they cannot drift apart. The
                // loop holds two steps, which is why the hop and the ears run at two cycles.
                var stride = Wave(t);
                pose["root"].Move.Y = 0.5f * Hops(t, 2);
                pose["root"].Stretch(0.04f * Wave(t, 2, -0.2f));
                pose["middle"].Turn.X = 9;
                pose["body"].Turn.Y = 9 * stride;
                // Counters the lean of 9 and the body's sway of 9 with -8 and -7, so the face
                // stays nearly level and forward.
                pose["head"].Turn = new(-8 + 3 * Wave(t, 2), -7 * stride, 0);
                pose.Stride("legR", "legL", 58 * stride);
                // The left arm is paired with the right leg by naming armL first; swapping the
                // names would make arm and leg of one side swing together.
                pose.Stride("armL", "armR", 62 * stride);
                pose.Arms(pitch: -8, roll: 14);
                pose.Ears(pitch: -12 + 10 * Wave(t, 2));
                pose.Trail(t, 2, lift: 48);
            }
        );

    public static Clip Jump { get; } =
        new(
            0.38f,
            (pose, t) =>
            {
                pose["root"].Stretch(0.2f * (1 - Ramp(t, 0.1f, 0.9f)));
                pose["head"].Turn.X = -12;
                pose["armL"].Turn = new(-140, 0, -10);
                pose["armR"].Turn = new(45, 0, 22);
                pose["legR"].Turn.X = -58;
                pose["legL"].Turn.X = 34;
                pose.Ears(pitch: -25);
            }
        );

    public static Clip Fall { get; } =
        Clip.Loop(
            0.36f,
            (pose, t) =>
            {
                pose["root"].Stretch(0.05f);
                pose["head"].Turn.X = 7;
                pose.Arms(roll: 82 + 14 * Wave(t));
                pose.Stride("legR", "legL", -18 + 12 * Wave(t));
                pose["hat"].Move.Y = 0.12f;
                pose.Trail(t, 1, lift: 95);
            }
        );

    public static Clip Land { get; } =
        new(
            0.2f,
            (pose, t) =>
            {
                pose["root"].Stretch(-0.24f * (1 - Ramp(t, 0.25f, 1)));
                pose.Arms(roll: 40 * (1 - t));
            }
        );

    public static Clip Somersault { get; } =
        new(
            0.46f,
            (pose, t) =>
            {
                var tuck = Hold(t, 0, 0.1f, 0.75f, 1);
                pose["root"].Move.Y = -1.2f * tuck;
                // The whole turn ends where it began, so a finished somersault hands an upright
                // body to the next clip.
                pose["middle"].Turn.X = 360 * Ramp(t, 0, 1, Ease.Out);
                pose["middle"].Scale = new(1 - 0.14f * tuck);
                pose["head"].Turn.X = 24 * tuck;
                pose.Legs(pitch: -85 * tuck);
                pose.Arms(pitch: -65 * tuck);
                pose.Squint(tuck);
            }
        );

    public static Clip Spin { get; } =
        Clip.Loop(
            0.26f,
            (pose, t) =>
            {
                // At t = 1 the angle is 360, the same heading as 0, so the loop has no visible
                // seam.
                pose["root"].Turn.Y = 360 * t;
                pose["root"].Move.Y = 0.4f;
                pose.Arms(roll: 68);
                pose.Trail(t, 1, lift: 70);
            }
        );

    public static Clip Slide { get; } =
        Clip.Loop(
            0.5f,
            (pose, t) =>
            {
                Sit(pose);
                pose["root"].Move.Y = -1.1f;
                pose["body"].Turn.X = -16;
                pose.Arms(pitch: -25, roll: 105 + 10 * Wave(t));
                pose.Trail(t, 3, lift: 75);
            }
        );

    public static Clip Push { get; } =
        Clip.Loop(
            0.7f,
            (pose, t) =>
            {
                // Leaning 13 degrees about the feet carries the shoulders, 3.55 units up, about
                // 0.8 forward. Stepping back 0.9 makes up for that.
                pose["root"].Move.Z = -0.9f;
                pose["root"].Turn.X = 13;
                pose["head"].Turn.X = -18;
                pose.Arms(pitch: -105, roll: -16);
                pose.Stride("legR", "legL", 30 * Wave(t));
                pose.Squint(0.5f);
            }
        );

    public static Clip Float { get; } =
        Clip.Loop(
            1.4f,
            (pose, t) =>
            {
                pose["middle"].Turn = new(0, -25, 7 * Wave(t));
                pose.Arms(roll: 55 + 25 * Wave(t, 2));
                pose.Stride("legR", "legL", 24 * Wave(t, 2));
                pose.Blink(t, length: 0.1f);
            }
        );

    public static Clip Throw { get; } =
        new(
            0.28f,
            (pose, t) =>
            {
                // The wind-up gives way to the cast between 0.2 and 0.45, and HeroGraphs releases
                // the throw at 0.38, inside that stretch. The cast's window runs on to 1.3, past
                // the clip's end, so the arm is still partly out when the fade to the next clip
                // begins.
                var (wind, cast) = (Hold(t, 0, 0.2f, 0.2f, 0.45f), Hold(t, 0.2f, 0.45f, 0.8f, 1.3f));
                pose["body"].Turn = new(12 * cast - 8 * wind, 32 * wind - 28 * cast, 0);
                pose["head"].Turn.Y = 20 * cast - 24 * wind;
                pose["armR"].Turn.X = -205 * wind - 80 * cast;
                pose["armL"].Turn.X = 40 * cast - 45 * wind;
                pose.Stride("legR", "legL", 22);
            }
        );

    public static Clip Shoot { get; } =
        new(
            0.28f,
            (pose, t) =>
            {
                var recoil = Bump(t, 0.35f, 0.9f);
                pose["body"].Turn = new(-9 * recoil, -16, 0);
                // Cancels the body's yaw of -16, so the hero looks straight ahead while the
                // shoulder turns.
                pose["head"].Turn.Y = 16;
                pose["armR"].Turn = new(-88 - 18 * recoil, 0, -18);
                pose["armL"].Turn.X = 30;
                pose.Stride("legR", "legL", 22);
            }
        );

    public static Clip Strike { get; } =
        new(
            0.42f,
            (pose, t) =>
            {
                // Timed as in Throw: the raise yields to the blow from 0.25 to 0.42, so the blow
                // has nearly landed when the throw event fires at 0.38.
                var (raise, blow) = (Hold(t, 0, 0.25f, 0.25f, 0.42f), Hold(t, 0.25f, 0.42f, 0.8f, 1.2f));
                pose["root"].Stretch(0.12f * raise - 0.1f * blow);
                pose["body"].Turn.X = 24 * blow - 14 * raise;
                pose.Arms(pitch: -150 * raise - 70 * blow);
                pose["held"].Turn.X = 95 * raise + 105 * blow;
                pose.Stride("legR", "legL", 28 * blow);
            }
        );

    public static Clip Flinch { get; } =
        new(
            0.4f,
            (pose, t) =>
            {
                // The jolt is over at 1, so the clip ends at rest and can pass into Idle without a
                // jump.
                var jolt = Hold(t, 0, 0.12f, 0.55f, 1);
                pose["middle"].Turn.X = -26 * jolt;
                pose.Arms(pitch: -55 * jolt, roll: 45 * jolt);
                pose.Legs(pitch: -35 * jolt);
                pose["hat"].Move.Y = 0.6f * jolt;
                pose.Squint(jolt);
            }
        );

    /// <summary>Thrown up, round, and flat on the back.</summary>
    public static Clip Collapse { get; } =
        new(
            1.5f,
            (pose, t) =>
            {
                var down = Ramp(t, 0.05f, 0.5f);
                // The high toss ends at 0.5, just as the turn does, and a small bounce follows.
                // The last term lowers the middle from 3.5 to 1.6 units, so that the lying body
                // comes down to the ground.
                pose["root"].Move.Y = 5.5f * Bump(t, 0, 0.5f) + 0.8f * Bump(t, 0.5f, 0.68f) - 1.9f * down;
                // One full backward turn of 360 and 85 more, which leaves the hero on the back.
                pose["middle"].Turn.X = -445 * down;
                pose["head"].Turn.Y = 40 * Ramp(t, 0.55f, 0.8f);
                pose.Arms(roll: 62);
                pose.Legs(pitch: -55 + 45 * Ramp(t, 0.6f, 0.9f, Ease.Hop), roll: 14);
                pose.Squint(1);
            }
        );

    /// <summary>Pops up with a twirl and waves.</summary>
    public static Clip Arrive { get; } =
        new(
            0.9f,
            (pose, t) =>
            {
                // Grows from 0.05 to 0.05 + 0.95 = 1 within the first 0.3 of the clip. The scale
                // is assigned before Twirl, which goes on to stretch the same joint.
                pose["root"].Scale = new(0.05f + 0.95f * Ramp(t, 0, 0.3f, Ease.Overshoot));
                Twirl(pose, t);
            }
        );

    public static Clip Flourish { get; } = new(1.1f, Twirl);

    public static Clip Cheer { get; } =
        Clip.Loop(
            1.1f,
            (pose, t) =>
            {
                var hop = Hops(t, 2);
                pose["root"].Move.Y = 1.7f * hop;
                // The constant -0.12 squashes the hero between hops, and the hop's share outweighs
                // it in the air, up to 0.08.
                pose["root"].Stretch(0.2f * hop - 0.12f);
                pose["middle"].Turn.Z = 7 * Wave(t);
                pose["head"].Turn.X = -10 * hop;
                pose.Arms(pitch: -15, roll: 70 + 42 * hop);
                pose.Legs(roll: 18 * hop);
                pose.Trail(t, 2, lift: 30);
            }
        );

    /// <summary>Waves to someone who is coming.</summary>
    public static Clip Greet { get; } =
        Clip.Loop(
            2.4f,
            (pose, t) =>
            {
                // Idle's whole cycle is squeezed from 3.6 into 2.4 seconds, so the breathing is
                // half as fast again.
                Idle.Pose(pose, t);
                // The window closes at 0.35, so only about two of the loop's six hops show.
                pose["root"].Move.Y = 0.7f * Hops(t, 6) * Hold(t, 0, 0.05f, 0.3f, 0.35f);
                // Subtracting keeps the roll that Idle gave the arm. The wave is over by 0.72, so
                // the arm is down again when the loop restarts.
                pose["armL"].Turn.Z -= (98 + 20 * Wave(t, 7)) * Hold(t, 0, 0.1f, 0.6f, 0.72f);
            }
        );

    public static Clip Ride { get; } =
        Clip.Loop(
            3.6f,
            (pose, t) =>
            {
                // Idle comes first, as a base of breathing and blinking at its own pace of 3.6
                // seconds. Root and middle must not move: HeroModels.Rider lowers the figure by
                // HipHeight, which is taken from the resting skeleton.
                Idle.Pose(pose, t);
                Sit(pose);
                pose.Arms(pitch: -62, roll: -14);
            }
        );

    /// <summary>Sits on the ground with a swimming head.</summary>
    public static Clip Dazed { get; } =
        Clip.Loop(
            1.8f,
            (pose, t) =>
            {
                Sit(pose);
                pose["root"].Move.Y = -1;
                pose["body"].Turn.Z = 4 * Wave(t);
                // Pitch and roll run a quarter cycle apart, so the head circles instead of rocking
                // along one line.
                pose["head"].Turn = new(6 + 5 * Wave(t, 1, 0.25f), 0, 11 * Wave(t));
                pose.Arms(pitch: 14, roll: 12);
                pose.Ears(30);
                pose.Squint(0.7f);
            }
        );

    public static Clip Mount { get; } =
        new(
            0.9f,
            (pose, t) =>
            {
                // Holds Ride at its first moment. The drop, the growth and the arms' spread have
                // all run out at t = 1, so Ride can follow from its start without a jump.
                Ride.Pose(pose, 0);
                pose["root"].Move.Y = 6 * (1 - Ramp(t, 0, 0.7f, Ease.Hop));
                pose["root"].Scale = new(0.05f + 0.95f * Ramp(t, 0, 0.2f, Ease.Out));
                pose.Arms(roll: 90 * (1 - Ramp(t, 0.5f, 1)));
            }
        );

    static void Twirl(Pose pose, float t)
    {
        // The salute begins at 0.45, when the turn ends, and is down again at 1, ready for Idle.
        var salute = Hold(t, 0.45f, 0.58f, 0.88f, 1);
        pose["root"].Move.Y = 2.2f * Bump(t, 0, 0.45f);
        pose["root"].Turn.Y = 360 * Ramp(t, 0, 0.45f, Ease.Out);
        pose["root"].Stretch(-0.18f * Bump(t, 0.43f, 0.6f));
        pose.Arms(roll: 60 * Bump(t, 0, 0.5f));
        // Subtracts because Arms has just rolled this arm, and that roll lasts until 0.5, a little
        // into the salute. Negative Z lifts the left arm outward.
        pose["armL"].Turn.Z -= (100 + 16 * Wave(t, 5)) * salute;
        pose["head"].Turn.Z = -9 * salute;
    }

    static void Sit(Pose pose) => pose.Legs(pitch: -68, yaw: 24);

    static void Arms(this Pose pose, float pitch = 0, float roll = 0) =>
        pose.TurnBoth("armR", "armL", pitch, roll: roll);

    static void Legs(this Pose pose, float pitch = 0, float yaw = 0, float roll = 0) =>
        pose.TurnBoth("legR", "legL", pitch, yaw, roll);

    static void Ears(this Pose pose, float pitch) => pose.TurnBoth("earR", "earL", pitch);

    /// <summary>Lets scarf, cape and tail stream behind.</summary>
    static void Trail(this Pose pose, float t, int flaps, float lift)
    {
        // flaps is a whole number so that the cloth ends a loop where it began. The flutter swings
        // in proportion to lift.
        pose["flutter"].Turn.X = lift * (1 + 0.22f * Wave(t, flaps));
        // The tail takes a quarter of the lift, 12 degrees for a lift of 48, but its sideways
        // swing is 12 at any lift.
        pose["tail"].Turn = new(lift * 0.25f, 12 * Wave(t, flaps), 0);
    }
}
