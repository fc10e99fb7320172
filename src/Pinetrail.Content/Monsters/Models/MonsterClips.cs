/*
 * Poses the monsters' joints for the states of the animator graph that MonsterModel builds:
 * looping gaits for walking, and clips that play once for attacking, being hurt and dying. A clip
 * is a function of a pose and a time, and it writes moves, turns and scales to joints by name,
 * keeping nothing between frames. The times inside are fractions of the clip's length, not
 * seconds. MonsterModels picks a gait for each monster, while the other clips are shared by them
 * all.
 */
using static Pinetrail.Content.Motion;

namespace Pinetrail.Content;

/// <summary>
/// The movements that monsters share. A monster has whichever it needs of the joints "root", "body", "head", "eyes", "jaw",
/// "tail" and the pairs "leg", "hind", "arm" and "wing".
/// </summary>
static class MonsterClips
{
    public static Clip Scuttle { get; } =
        Clip.Loop(
            2.4f,
            (pose, t) =>
            {
                var stride = Wave(t, 6);
                pose["body"].Move.Y = 0.18f * Hops(t, 12);
                pose["body"].Turn.Z = 4 * stride;
                // The head rolls by as much as the body but the other way, 4 against -4, so it
                // stays level where it hangs from the body.
                pose["head"].Turn = new(4 * Wave(t, 3), 0, -4 * stride);
                pose.Stride("legR", "legL", 34 * stride);
                // Left and right are swapped against the legs, so the front right moves with the
                // hind left, as in a trot.
                pose.Stride("hindL", "hindR", 34 * stride);
                pose.TurnBoth("armR", "armL", roll: 12 * Wave(t, 3));
                pose.Blink(t);
            }
        );

    public static Clip Waddle { get; } =
        Clip.Loop(
            2.4f,
            (pose, t) =>
            {
                var stride = Wave(t, 4);
                pose["root"].Turn.Z = 7 * stride;
                pose["body"].Move.Y = 0.25f * Hops(t, 8);
                pose["head"].Turn.X = 4 * Wave(t, 8);
                pose["tail"].Turn.Y = 16 * stride;
                pose.Stride("legR", "legL", 40 * stride);
                // The arms take the opposite order to the legs, so an arm swings with the leg
                // across from it.
                pose.Stride("armL", "armR", 26 * stride);
                pose.Blink(t);
            }
        );

    public static Clip Creep { get; } =
        Clip.Loop(
            2.4f,
            (pose, t) =>
            {
                pose["root"].Scale.Z = 1 + 0.09f * Wave(t, 3);
                pose["body"].Turn.X = 5 * Wave(t, 3, 0.2f);
                pose["head"].Stretch(-0.08f * Wave(t, 3));
                pose.Blink(t);
            }
        );

    public static Clip Hover { get; } =
        Clip.Loop(
            2.4f,
            (pose, t) =>
            {
                pose["body"].Move.Y = 0.4f * Wave(t, 3);
                pose["tail"].Turn.X = 10 * Wave(t, 3, 0.2f);
                pose.TurnBoth("wingR", "wingL", roll: 34 * Wave(t, 14));
                pose.Blink(t);
            }
        );

    public static Clip Sway { get; } =
        Clip.Loop(
            2.4f,
            (pose, t) =>
            {
                pose["body"].Turn.X = 6 * Wave(t, 2);
                pose["head"].Turn = new(-8 * Wave(t, 2, 0.1f), 0, 6 * Wave(t));
                pose.TurnBoth("armR", "armL", roll: 10 * Wave(t, 2));
                pose.Blink(t);
            }
        );

    public static Clip Bounce { get; } =
        Clip.Loop(
            2.4f,
            (pose, t) =>
            {
                pose["root"].Move.Y = 0.8f * Hops(t, 4);
                // Bound to the same hops as the height: at 0, on the ground, the stretch is -0.18
                // and the body squashed; at 1, the top, it is 0.12.
                pose["root"].Stretch(0.3f * Hops(t, 4) - 0.18f);
                pose["tail"].Turn.X = 14 * Wave(t, 8);
                pose.Blink(t);
            }
        );

    /// <summary>Rears back for long enough to be read, then lunges at <see cref="MonsterModels.BlowAfter"/>.</summary>
    public static Clip Attack { get; } =
        new(
            1,
            (pose, t) =>
            {
                // A fraction and a number of seconds are the same here only because the clip lasts
                // 1 second; at another length this would have to be divided by it.
                const float Blow = MonsterModels.BlowAfter;
                // The wind-up falls away from 0.47 to 0.55 while the lunge rises, so the body
                // swings from -20 to 18 degrees without a stop and the lunge is full just at the
                // blow.
                var (wind, lunge) = (Hold(t, 0, Blow - 0.2f, Blow - 0.08f, Blow), Hold(t, Blow - 0.08f, Blow, 0.7f, 1));
                pose["root"].Move.Z = 1.4f * lunge + 0.08f * Wave(t, 16) * wind;
                pose["body"].Turn.X = 18 * lunge - 20 * wind;
                pose["head"].Scale = new(1 + 0.16f * wind);
                pose["jaw"].Turn.X = 32 * wind;
                pose.TurnBoth("armR", "armL", pitch: -85 * wind + 25 * lunge);
                pose.TurnBoth("wingR", "wingL", roll: 34 * Wave(t, 8));
                pose.Squint(0.45f * wind);
            }
        );

    public static Clip Wince { get; } =
        new(
            0.45f,
            (pose, t) =>
            {
                // Squashed in full until 0.15 of the clip, then springs back to its own shape by
                // the end, ready for the graph to return to walking.
                pose["root"].Stretch(-0.45f * (1 - Ramp(t, 0.15f, 1, Ease.Overshoot)));
                pose.Squint(1);
            }
        );

    public static Clip Flatten { get; } =
        new(
            0.5f,
            (pose, t) =>
            {
                // The squash is over within 0.16 of the clip, 0.08 seconds, and isn't undone, as
                // the graph has no way out of this state.
                pose["root"].Stretch(-0.76f * Ramp(t, 0, 0.16f, Ease.Out) + 0.08f * Wobble(t));
                pose.Squint(1);
            }
        );

    public static Clip KnockOut { get; } =
        new(
            0.55f,
            (pose, t) =>
            {
                pose["root"].Move.Y = 5 * Ramp(t, 0, 0.8f, Ease.Out);
                pose["root"].Turn.X = -200 * Ramp(t, 0, 0.9f, Ease.Out);
                pose.Stride("legR", "legL", 40 * Wave(t, 4));
                pose.Squint(1);
            }
        );
}
