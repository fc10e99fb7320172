/*
 * Builds the eight pets in three forms each and moves them with three clips that all of them
 * share. A static table holds one figure for each pair of pet and form; Build picks from it by
 * index and hangs the result under a node with a ClipPlayer. The clips address joints by name,
 * such as "tail" or "wingR", so renaming a joint in a skeleton means changing the clips as well.
 */
using static Pinetrail.Content.Motion;

namespace Pinetrail.Content;

/// <summary>The pets' models: 3 to 4.5 units high by form, feet at the origin, facing +z.</summary>
public static class PetModels
{
    const int Forms = 3;

    /// <summary>
    /// The form varies fastest, so pet 3 in form 2 sits at (3 - 1) * 3 + 2 - 1 = 7. Build counts on
    /// this order.
    /// </summary>
    static readonly Figure[] figures =
    [
        .. from animal in new Func<int, PetBody>[]
        {
            Animals.Fox,
            Animals.Devil,
            Animals.Cat,
            Animals.Lion,
            Animals.Pig,
            Animals.Dog,
            Animals.Panda,
            Animals.Rabbit,
        }
        from form in Enumerable.Range(1, Forms)
        select new Figure(() => animal(form).Skeleton(form)),
    ];

    static readonly Clip Hover = Clip.Loop(
        3,
        (pose, t) =>
        {
            pose["body"].Move.Y = 0.14f + 0.14f * Wave(t, 2);
            pose["head"].Turn = new(3 * Wave(t, 2), 0, 6 * Wave(t));
            pose["tail"].Turn.Y = 16 * Wave(t, 4);
            pose.TurnBoth("earR", "earL", roll: 6 * Wave(t, 2, 0.2f));
            pose.TurnBoth("wingR", "wingL", yaw: 16 * Wave(t, 8), roll: 12 * Wave(t, 8));
            pose.Stride("legR", "legL", 14 * Wave(t, 2));
            pose.Blink(t, length: 0.05f);
        }
    );

    static readonly Clip Cast = new(
        0.7f,
        (pose, t) =>
        {
            Rejoice(pose, Bump(t, 0, 1));
            // Two whole turns, so the pet ends facing the way it began.
            pose["root"].Turn.Y = 720 * Ramp(t, 0, 1);
            pose["root"].Scale = new(1 + 0.3f * Bump(t, 0, 1));
        }
    );

    static readonly Clip Frolic = new(
        1.6f,
        (pose, t) =>
        {
            // The hover gets the same t from 0 to 1, so its whole cycle of 3 is squeezed into 1.6
            // here.
            Hover.Pose(pose, t);
            Rejoice(pose, Hops(t, 3));
            pose["root"].Turn.Y = 360 * Ramp(t, 0.34f, 0.66f);
        }
    );

    /// <summary>A pet from 1 to 8 in a form from 1 to 3, with the clips "stand", "skill" and "idle" (a dance of joy).</summary>
    public static Node Build(int pet, int form)
    {
        var model = new Node($"level{form}").With(new ClipPlayer(("stand", Hover), ("skill", Cast), ("idle", Frolic)));
        model.AddChild(figures[(pet - 1) * Forms + form - 1].Build());
        return model;
    }

    static void Rejoice(Pose pose, float amount)
    {
        pose["root"].Move.Y = 0.9f * amount;
        pose.TurnBoth("armR", "armL", roll: 85 * amount);
        pose.TurnBoth("wingR", "wingL", roll: 25 * amount);
    }
}
