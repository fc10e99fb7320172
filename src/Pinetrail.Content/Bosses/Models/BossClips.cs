/*
 * Poses named joints as functions of t, the share of the clip that has passed, from 0 to 1. The
 * loops carry walking, resting and panting, while the others play through once. Roar, Summon and
 * Attack share Rear, which adds its lean to whatever the pose already holds. Figures differ in
 * their joints, the boar having a tail and the toad none, so a clip may name joints that a figure
 * lacks. BossModel hangs sounds and effects on the same shares of time, so timings changed here
 * must be matched there.
 */
using static Pinetrail.Content.Motion;

namespace Pinetrail.Content;

/// <summary>The movements that bosses share, on the same joints as <see cref="MonsterClips"/>.</summary>
public static class BossClips
{
    /// <summary>The attack clip's length, and the share of it that passes in warning before the blow.</summary>
    public const float AttackLength = 1.3f,
        Blow = 0.55f,
        BlowOver = 0.8f;

    public static Clip Tramp { get; } =
        Clip.Loop(
            2.8f,
            (pose, t) =>
            {
                // Four swings fit in the loop, and whole numbers of waves let its end meet its
                // start. The body hops eight times, once for each half swing. The name order in
                // the Stride calls alternates, so that legR, hindL and rearR move together against
                // their opposites.
                var stride = Wave(t, 4);
                pose["root"].Turn.Z = 3 * stride;
                pose["body"].Move.Y = 0.35f * Hops(t, 8);
                pose["head"].Turn = new(4 * Wave(t, 8), 0, -4 * stride);
                pose["tail"].Turn = new(5 * Wave(t, 2), 10 * stride, 0);
                pose.Stride("legR", "legL", 30 * stride);
                pose.Stride("hindL", "hindR", 30 * stride);
                pose.Stride("rearR", "rearL", 30 * stride);
                pose.Stride("armL", "armR", 18 * stride);
                pose.TurnBoth("wingR", "wingL", roll: 20 + 20 * Wave(t, 4));
                pose.Blink(t);
            }
        );

    public static Clip Breathe { get; } =
        Clip.Loop(
            2.8f,
            (pose, t) =>
            {
                pose["body"].Stretch(0.035f * Wave(t, 2));
                pose["head"].Turn = new(-3 * Wave(t, 2), 0, 4 * Wave(t));
                pose["tail"].Turn.Y = 12 * Wave(t);
                pose.TurnBoth("armR", "armL", roll: 7 * Wave(t, 2));
                pose.Blink(t);
            }
        );

    public static Clip Roar { get; } =
        new(
            2.4f,
            (pose, t) =>
            {
                // The leap ends at 0.3, where BossModel sets off the quake, and the rearing starts
                // just after landing. The two squashes are the crouch before the leap and the
                // landing. The head's shake is multiplied by roar, so it fades in and out with it.
                var roar = Hold(t, 0.32f, 0.42f, 0.85f, 1);
                pose["root"].Move.Y = 5 * Bump(t, 0.08f, 0.3f);
                pose["root"].Stretch(-0.2f * (Bump(t, 0, 0.1f) + Bump(t, 0.28f, 0.4f)));
                Rear(pose, roar);
                pose["head"].Turn.Y = 9 * Wave(t, 12) * roar;
            }
        );

    public static Clip Summon { get; } =
        new(
            0.9f,
            (pose, t) =>
            {
                Rear(pose, 0.8f * Hold(t, 0, 0.25f, 0.7f, 1));
                pose["root"].Stretch(0.08f * Wobble(t));
            }
        );

    /// <summary>Rears and trembles in warning, then slams forwards.</summary>
    public static Clip Attack { get; } =
        new(
            AttackLength,
            (pose, t) =>
            {
                // The wind-up is held until 0.48 and gone by 0.55, the very span in which the slam
                // rises, so one flows into the other. The slam holds until 0.8, the value of
                // BlowOver, and fades by the clip's end.
                var (wind, slam) = (Hold(t, 0, 0.25f, Blow - 0.07f, Blow), Hold(t, Blow - 0.07f, Blow, 0.8f, 1));
                Rear(pose, wind);
                pose["root"].Move.Z = 2.6f * slam - 1.2f * wind + 0.16f * Wave(t, 22) * wind;
                pose["root"].Move.Y = 3 * Bump(t, Blow - 0.05f, 0.8f);
                pose["root"].Stretch(0.12f * slam - 0.1f * wind);
                // Rear has already written to these turns, so the slam has to be added. A plain
                // assignment would wipe out the wind-up.
                pose["body"].Turn.X += 14 * slam;
                pose["jaw"].Turn.X += 22 * slam;
                pose["tail"].Turn.X += 42 * slam;
                // The weapon jumps by its whole depth in one step and is up only while t is
                // strictly between Blow and BlowOver, a quarter of the clip, or 0.325 of its 1.3
                // length.
                pose["weapon"].Move.Y = t is > Blow and < BlowOver ? BossModel.WeaponDepth : 0;
                pose.TurnBoth("armR", "armL", pitch: -22 * slam);
                pose.TurnBoth("wingR", "wingL", yaw: -55 * slam);
            }
        );

    /// <summary>Out of breath after an attack: the moment to strike.</summary>
    public static Clip Pant { get; } =
        Clip.Loop(
            1.2f,
            (pose, t) =>
            {
                pose["root"].Stretch(-0.09f + 0.035f * Wave(t, 3));
                pose["head"].Turn = new(13, 0, 7 * Wave(t));
                pose["jaw"].Turn.X = 16 + 6 * Wave(t, 3);
                pose.TurnBoth("armR", "armL", pitch: 14);
                pose.Squint(0.55f);
            }
        );

    /// <summary>Reels, topples, swells and is gone, all in the first half: it plays in slow motion, and the loot follows.</summary>
    public static Clip Topple { get; } =
        new(
            4.7f,
            (pose, t) =>
            {
                var over = Ramp(t, 0.02f, 0.16f, Ease.Hop);
                var flailing = Wave(t, 34);
                // The figure tips over around its feet, so the lasting lift of 3 keeps the trunk
                // from sinking into the ground as it lies down.
                pose["root"].Move.Y = 4 * Bump(t, 0, 0.09f) + 3 * over;
                pose["root"].Turn = new(-80 * over, 0, 6 * Wave(t, 21) * over);
                // The scale grows from 1 to 1.25 by 0.36, then drops by 1.249 to 0.001 at 0.38,
                // which is too small to see but not zero.
                pose["root"].Scale = new(1 + 0.25f * Ramp(t, 0.28f, 0.36f) - 1.249f * Ramp(t, 0.36f, 0.38f, Ease.In));
                pose["jaw"].Turn.X = 28;
                pose.Stride("legR", "legL", 35 * flailing);
                pose.Stride("hindL", "hindR", 35 * flailing);
                pose.TurnBoth("armR", "armL", roll: 55 + 20 * flailing);
                pose.TurnBoth("wingR", "wingL", roll: 55 + 20 * flailing);
                pose.Squint(1);
            }
        );

    /// <summary>
    /// Adds to the turns instead of setting them, so callers can layer more on top, but a plain
    /// assignment to the same turns must come before this call. At amount 1 the head leans back by
    /// 17 + 12 = 29, as it hangs on the body.
    /// </summary>
    static void Rear(Pose pose, float amount)
    {
        pose["body"].Turn.X -= 17 * amount;
        pose["head"].Turn.X -= 12 * amount;
        pose["jaw"].Turn.X += 32 * amount;
        pose["tail"].Turn.X -= 16 * amount;
        pose.TurnBoth("armR", "armL", pitch: -105 * amount, roll: 18 * amount);
        pose.TurnBoth("wingR", "wingL", roll: 95 * amount);
    }
}
