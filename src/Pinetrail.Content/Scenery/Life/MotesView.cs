/*
 * Scatters start points once, then at each draw moves them by drift and sway and folds them into a
 * field-sized window centred on the camera.
 */
namespace Pinetrail.Content;

/// <summary>Shows motes behind the strip. Their places follow from the time alone, and wrap around the camera.</summary>
sealed class MotesView(Motes motes) : Drawable
{
    static readonly Vector2 Field = new(190, 110);
    static readonly Mesh Mote = Solids.Disc(1, Rgba.White, Rgba.White.Faded(0), solidShare: 0.45f, sides: 7).Mesh;

    readonly Vector3[] starts = Scatter(motes.Count);

    public override void Draw(IPainter painter, in Matrix4x4 world)
    {
        if (Camera.Main is not { } camera)
            return;
        var corner = camera.Node.Position.AsVector2() - Field / 2;
        foreach (var start in starts)
        {
            var sway = Solids.Direction(Clock.Time * 40 + start.X * 30);
            // Taking the corner off before the wrap and adding it back after keeps a mote's place
            // in the world while the camera moves; it jumps only by whole fields, 190 across or
            // 110 up.
            var place = start.AsVector2() + motes.Drift * Clock.Time + sway * 1.5f - corner;
            var wrapped = corner + new Vector2(Maths.Wrap(place.X, Field.X), Maths.Wrap(place.Y, Field.Y));
            painter.Draw(
                Mote,
                Maths.Pose(new(wrapped, start.Z), Quaternion.Identity, new(motes.Size)),
                new(motes.Color.Faded(0.7f + 0.3f * sway.X), Blend.Translucent)
            );
        }
    }

    static Vector3[] Scatter(int count)
    {
        // The count is also the seed, so equal counts scatter alike.
        var dice = new Dice(count);
        return
        [
            .. Enumerable
                .Range(0, count)
                .Select(_ => new Vector3(dice.Next() * Field.X, dice.Next() * Field.Y, dice.Range(8, 30))),
        ];
    }
}
