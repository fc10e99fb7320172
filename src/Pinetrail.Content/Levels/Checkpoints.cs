/*
 * Builds the nodes for a level's spawn point and its checkpoints. Unmarked makes the trigger zone
 * with its ResurrectPoint, and Flagged starts from that node and adds a post, a pennant and an
 * Animator. The three clips share Hang, which poses the child named "pennant". When Reached fires,
 * the animator plays "rise", and the graph leads on from there to "fly".
 */
using static Pinetrail.Content.Solids;

namespace Pinetrail.Content;

/// <summary>Checkpoints: a post whose pennant is run up when the hero passes.</summary>
static class Checkpoints
{
    const float PostHeight = 11;
    const float LowPennant = 3.4f;
    /// <summary>
    /// Comes to 9.1, so the pennant's origin stops 1.9 short of the post's top.
    /// </summary>
    const float HighPennant = PostHeight - 1.9f;

    /// <summary>Tall enough to catch a double jump over it.</summary>
    const int ZoneRows = 7;

    static readonly Figure Post = new(() =>
        Lump(new(1.9f, 1, 1.6f), seed: 3).Shaded(0xA9AFBA)
        + Lump(new(1, 0.7f, 0.9f), seed: 5).Shaded(0x939AA8).At(1.7f, 0, -0.6f)
        + Cone(0.36f, 0.26f, PostHeight, sides: 8).Paint(0x8A5528, 0xD49A58)
        + Ball(0.7f).Shaded(0xFFC928).Shiny().At(0, PostHeight + 0.3f)
    );

    static readonly Figure Pennant = new(() =>
        (
            Cushion(0.35f, new(-1.6f, -1.6f), new(0.6f, -1.1f), new(3.6f, 0), new(0.6f, 1.1f), new(-1.6f, 1.6f))
                .Shaded(0xF04A3A)
            + Shape
                .Many(
                    3,
                    tier => Cone(0.95f - 0.22f * tier, 0, 1, sides: 8).Scaled(1, 1, 0.4f).At(0, 0.5f * tier - 0.9f)
                )
                .Paint(0xFFF6DC)
        ).At(1.8f, 0)
    );

    static readonly Clip Limp = Clip.Loop(3, (pose, t) => Hang(pose, raised: 0, t));
    static readonly Clip Rise = new(0.6f, (pose, t) => Hang(pose, Motion.Ramp(t, 0, 1), t));
    static readonly Clip Fly = Clip.Loop(0.9f, (pose, t) => Hang(pose, raised: 1, t));

    static readonly AnimatorGraph Graph = new AnimatorGraph()
        .Add("limp", Limp)
        .Add("rise", Rise)
        .Add("fly", Fly)
        .Then("rise", "fly");

    public static Node Unmarked(Spot spot)
    {
        if (spot.Level.Map[spot.Cell.Moved(0, -1)] is not (Tile.Solid or Tile.Ledge))
            throw spot.Error($"'{spot.Symbol}' must stand on '#' or '='. Is its row out of line?");
        // Counts open rows from the cell itself upwards and stops at the first solid one, so the
        // zone doesn't reach through a ceiling. With rock three rows up it is 3 * 5 = 15 high, and
        // with nothing solid above 7 * 5 = 35. Ledges and slopes don't end the count.
        var height =
            Cell.Size
            * Enumerable
                .Range(0, ZoneRows)
                .TakeWhile(rows => spot.Level.Map[spot.Cell.Moved(0, rows)] != Tile.Solid)
                .Count();
        return new Node("checkpoint") { Layer = Layer.HeroZoneIndex }.With(
            new ColliderBox
            {
                IsTrigger = true,
                Size = new(Cell.Size, height, Spot.Depth),
                Center = new(0, height / 2, 0),
            },
            new ResurrectPoint()
        );
    }

    public static Node Flagged(Spot spot)
    {
        var checkpoint = Unmarked(spot);
        var flag = checkpoint.AddChild("flag", new(0, 0, 3.4f));
        flag.AddChild(Post.Build());
        flag.AddChild("pennant").AddChild(Pennant.Build());
        var animator = flag.Add(new Animator(Graph));
        // Reached belongs to the ResurrectPoint that Unmarked has already put on the node, hence
        // Require and not a second one.
        checkpoint.Require<ResurrectPoint>().Reached += () =>
        {
            animator.Play("rise");
            Effects.Sparkle.Spawn(flag.Position + new Vector3(0, HighPennant, -1));
            App.Current.Audio.Play(Sounds.Checkpoint, GameRecordUtil.EffectVolumn);
        };
        return checkpoint;
    }

    /// <summary>
    /// Blends from the limp look at raised 0 to the flying one at 1. Halfway, the pennant hangs
    /// 6.25 up, tilts by -14 and has 0.85 of its size. The name here must match the child that
    /// Flagged adds.
    /// </summary>
    static void Hang(Pose pose, float raised, float t)
    {
        pose["pennant"].Move.Y += Maths.Lerp(LowPennant, HighPennant, raised);
        pose["pennant"].Turn.Y += Motion.Wave(t) * Maths.Lerp(5, 16, raised);
        pose["pennant"].Turn.Z += Maths.Lerp(-28, 0, raised);
        pose["pennant"].Scale *= Maths.Lerp(0.7f, 1, raised);
    }
}
