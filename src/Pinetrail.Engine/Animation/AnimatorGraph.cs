namespace Pinetrail.Engine;

/// <summary>An animator's states and the ways between them. The first state is where it starts. Built once and shared.</summary>
public sealed class AnimatorGraph
{
    public const string BaseGroup = "Base Layer";
    const float UsualFade = 0.12f;

    readonly List<State> states = [];

    internal State Start => states[0];
    internal List<Transition> FromAnywhere { get; } = [];

    /// <summary>Adds a state; its full name is the group, a dot and its name.</summary>
    public AnimatorGraph Add(string name, Clip clip, string? tag = null, string group = BaseGroup)
    {
        states.Add(new(name, $"{group}.{name}", tag, clip));
        return this;
    }

    /// <summary>A way that is taken as soon as its condition holds. Several starts are joined by '|'. Earlier ways win.</summary>
    public AnimatorGraph When(string from, string to, Func<Animator, bool> condition, float fade = UsualFade)
    {
        foreach (var start in from.Split('|'))
            Find(start).Transitions.Add(new(Find(to), condition, fade));
        return this;
    }

    /// <summary>A way that is taken when the clip has ended.</summary>
    public AnimatorGraph Then(string from, string to) =>
        When(from, to, static animator => animator.State.Progress >= 1);

    /// <summary>A way from every other state, tried before the state's own.</summary>
    public AnimatorGraph Always(string to, Func<Animator, bool> condition, float fade = UsualFade)
    {
        FromAnywhere.Add(new(Find(to), condition, fade));
        return this;
    }

    internal State? TryFind(string name)
    {
        foreach (var state in states)
            if (state.Name == name || state.FullName == name)
                return state;
        return null;
    }

    internal State Find(string name) => TryFind(name) ?? throw new ArgumentException($"No animator state \"{name}\".");

    internal sealed class State(string name, string fullName, string? tag, Clip clip)
    {
        public string Name => name;
        public string FullName => fullName;
        public Clip Clip => clip;
        public List<Transition> Transitions { get; } = [];

        public AnimatorState At(float progress) => new(name, fullName, tag, progress, clip.Length);
    }

    internal sealed record Transition(State To, Func<Animator, bool> Condition, float Fade);
}
