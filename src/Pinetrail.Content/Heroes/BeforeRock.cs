namespace Pinetrail.Content;

/// <summary>
/// Draws a hero that falls past rock in front of it. The hero goes down the middle of the ground's depth and its
/// figure is wider than its collider, so beside a cliff it would be drawn sunk into the rock.
/// </summary>
/// <param name="shown">The hero's models that hang on its node: the figure, its head alone and its ride.</param>
sealed class BeforeRock(params Node[] shown) : Component
{
    /// <summary>How far towards the viewer the models are drawn: their backs clear the boldest rock face.</summary>
    public const float Forward = 8.5f;

    /// <summary>How far beyond the collider the figure reaches to either side.</summary>
    const float Reach = HeroContent.Radius + 1;

    /// <summary>Units a second, towards the viewer and back once the hero stands again.</summary>
    const float Easing = 40;

    float shift;

    /// <summary>The models' own sizes, kept while they are drawn nearer and smaller.</summary>
    readonly Vector3[] sizes = [.. shown.Select(model => model.LocalScale)];

    protected override void LateFrame()
    {
        // A hero shown alone, out of play, has no control.
        if (Node.Get<PlayerControl>() is not { } hero)
            return;
        // Once it has begun, the fall past rock lasts until the hero stands again.
        var isFallingPastRock =
            !hero.isGrounded && (shift > 0 || (hero.isMunroDead || hero.moveSpeed.Y < 0) && IsBesideRock());
        var wanted = isFallingPastRock ? Forward : 0;
        shift = Maths.Approach(shift, wanted, Easing * Clock.Delta);
        var eye = CameraControl.self?.Node.DrawnPosition;
        for (var i = 0; i < shown.Length; i++)
        {
            var model = shown[i];
            if (shift == 0)
                sizes[i] = model.LocalScale;
            // Drawn nearer along the line to the eye and smaller by as much, so that it looks just as large and as
            // placed on the screen.
            var toEye = eye is { } seen && model.Parent == Node ? seen - model.Position : default;
            var nearer = toEye.Z == 0 ? 0 : shift / MathF.Abs(toEye.Z);
            (model.DrawShift, model.LocalScale) = (toEye * nearer, sizes[i] * (1 - nearer));
        }
    }

    bool IsBesideRock()
    {
        if (Scene.Find<Level>()?.Map is not { } map)
            return false;
        var feet = Node.Position;
        var (low, high) = (
            (int)MathF.Floor(feet.Y / Cell.Size),
            (int)MathF.Floor((feet.Y + HeroContent.Height) / Cell.Size)
        );
        foreach (var side in (ReadOnlySpan<float>)[-Reach, Reach])
        {
            var column = (int)MathF.Floor((feet.X + side) / Cell.Size);
            for (var row = low; row <= high; row++)
                if (map[column, row] is Tile.Solid or Tile.Rise or Tile.Fall)
                    return true;
        }
        return false;
    }
}
