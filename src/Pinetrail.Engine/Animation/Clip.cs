namespace Pinetrail.Engine;

/// <summary>A movement of named joints. It holds no state, so any number of models may share it.</summary>
/// <param name="Length">In seconds.</param>
/// <param name="Pose">Sets the joints for a moment of the clip, from 0 to 1.</param>
public sealed record Clip(float Length, Action<Pose, float> Pose)
{
    public bool Loops { get; init; }

    (float Moment, Action<Node> Raise)[] Events { get; init; } = [];

    public static Clip Loop(float length, Action<Pose, float> pose) => new(length, pose) { Loops = true };

    /// <summary>This clip with an event at a moment, for the nearest <typeparamref name="T"/> on or above the model.</summary>
    public Clip At<T>(float moment, Action<T> raise)
        where T : class =>
        this with
        {
            Events =
            [
                .. Events,
                (
                    moment,
                    model =>
                    {
                        if (model.GetAbove<T>() is { } receiver)
                            raise(receiver);
                    }
                ),
            ],
        };

    internal float MomentAt(float progress) => Loops ? progress - MathF.Floor(progress) : MathF.Min(progress, 1);

    /// <summary>Raises the events that lie after one progress and up to another.</summary>
    internal void RaiseEvents(Node model, float from, float to)
    {
        foreach (var (moment, raise) in Events)
        {
            var due = Loops && from >= moment && from > 0 ? moment + MathF.Floor(from - moment) + 1 : moment;
            if ((from < due || from == 0) && due <= to)
                raise(model);
        }
    }
}
