namespace Pinetrail.Engine;

/// <summary>
/// Moves a model through the states of a graph, steered by named parameters. A cross-fade is in its new state from its
/// first moment. The animator starts afresh, with its parameters kept, each time that it is enabled.
/// </summary>
public sealed class Animator(AnimatorGraph graph) : Component
{
    const float LongestSlice = 0.1f;

    readonly Dictionary<string, float> parameters = [];
    AnimatorGraph.State current = graph.Start;
    float progress,
        fadeLength,
        fadeLeft;

    /// <summary>0 holds the model as it is.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Whether it also moves while the game is paused.</summary>
    public bool RealTime { get; set; }

    public AnimatorState State => current.At(progress);
    public bool IsFading => fadeLeft > 0;

    /// <summary>The state that is being faded to, if any.</summary>
    public AnimatorState? NextState => IsFading ? State : null;

    Pose Pose => field ??= new(Node);

    public float Number(string name) => parameters.GetValueOrDefault(name);

    public bool Flag(string name) => Number(name) != 0;

    /// <summary>Whether a parameter has been given any value yet.</summary>
    public bool IsSet(string name) => parameters.ContainsKey(name);

    public void Set(string name, float value) => parameters[name] = value;

    public void Set(string name, bool value) => parameters[name] = value ? 1 : 0;

    /// <summary>Raises a trigger. A way that waits for it is taken at once; otherwise it stays up until one takes it.</summary>
    public void Trigger(string name)
    {
        Set(name, true);
        if (IsRunning && Speed > 0)
            FollowTransition();
    }

    /// <summary>Lowers a trigger and says whether it was up. In a condition it comes last.</summary>
    public bool Take(string name) => parameters.Remove(name, out var value) && value != 0;

    /// <summary>Jumps to the start of a state, unless it is already there.</summary>
    public void Play(string state)
    {
        var wanted = graph.Find(state);
        if (wanted != current)
            Enter(wanted, fade: 0);
    }

    public void CrossFade(string state, float seconds) => Enter(graph.Find(state), seconds);

    /// <summary>Moves on by some time at once.</summary>
    public void Advance(float seconds)
    {
        for (var left = seconds * Speed; left > 0; left -= LongestSlice)
            Run(MathF.Min(left, LongestSlice));
        Pose.Show(current.Clip, progress, IsFading ? 1 - fadeLeft / fadeLength : 1);
    }

    protected override void Disabled() => Enter(graph.Start, fade: 0);

    protected override void Animate() => Advance(RealTime ? Clock.RealDelta : Clock.Delta);

    void Run(float seconds)
    {
        FollowTransition();
        var before = progress;
        progress += seconds / current.Clip.Length;
        fadeLeft -= seconds;
        current.Clip.RaiseEvents(Node, before, progress);
    }

    void FollowTransition()
    {
        if (!Follow(graph.FromAnywhere, mayRestart: false))
            Follow(current.Transitions, mayRestart: true);
    }

    bool Follow(List<AnimatorGraph.Transition> transitions, bool mayRestart)
    {
        foreach (var way in transitions)
        {
            if ((way.To == current && !mayRestart) || !way.Condition(this))
                continue;
            Enter(way.To, way.Fade);
            return true;
        }
        return false;
    }

    void Enter(AnimatorGraph.State state, float fade)
    {
        Pose.BeginFade();
        (current, progress, fadeLength, fadeLeft) = (state, 0, fade, fade);
    }
}
