namespace Pinetrail.Engine;

/// <summary>How far a joint is from the way that it was built.</summary>
public sealed class JointPose
{
    public Vector3 Move;

    /// <summary>Pitch, yaw and roll in degrees.</summary>
    public Vector3 Turn;

    public Vector3 Scale = Vector3.One;

    /// <summary>Makes the joint taller (above 0) or flatter, keeping its bulk.</summary>
    public void Stretch(float amount) => Scale *= new Vector3(1 - amount / 2, 1 + amount, 1 - amount / 2);
}

/// <summary>The joints of a model, as a clip sets them. Those that a clip leaves alone are at rest.</summary>
public sealed class Pose
{
    readonly Node model;
    readonly Dictionary<string, Joint> joints = [];

    internal Pose(Node model) => this.model = model;

    /// <summary>The node of this name at any depth; "" is the model's own. A joint that the model lacks is ignored.</summary>
    public JointPose this[string name]
    {
        get
        {
            if (!joints.TryGetValue(name, out var joint))
                joints[name] = joint = new(name == "" ? model : model.FindBelow(name));
            return joint.Wanted;
        }
    }

    /// <summary>Remembers the pose on show as the start of a cross-fade.</summary>
    internal void BeginFade()
    {
        foreach (var joint in joints.Values)
            joint.FadeStart = joint.Shown;
    }

    internal void Show(Clip clip, float progress, float fade = 1)
    {
        clip.Pose(this, clip.MomentAt(progress));
        foreach (var joint in joints.Values)
            joint.Show(fade);
    }

    readonly record struct Offset(Vector3 Move, Quaternion Turn, Vector3 Scale)
    {
        public static Offset None => new(Vector3.Zero, Quaternion.Identity, Vector3.One);
    }

    sealed class Joint(Node? node)
    {
        readonly Offset rest =
            node == null ? Offset.None : new(node.LocalPosition, node.LocalRotation, node.LocalScale);

        public JointPose Wanted { get; } = new();
        public Offset Shown { get; private set; } = Offset.None;
        public Offset FadeStart { get; set; } = Offset.None;

        public void Show(float fade)
        {
            var next = new Offset(Wanted.Move, Turn.Angles(Wanted.Turn), Wanted.Scale);
            (Wanted.Move, Wanted.Turn, Wanted.Scale) = (Vector3.Zero, Vector3.Zero, Vector3.One);
            if (fade < 1)
                next = new(
                    Maths.Lerp(FadeStart.Move, next.Move, fade),
                    Maths.Lerp(FadeStart.Turn, next.Turn, fade),
                    Maths.Lerp(FadeStart.Scale, next.Scale, fade)
                );

            // Only what changed is written, so the rules may set the rest of a joint's pose.
            if (next.Move != Shown.Move)
                node?.LocalPosition = rest.Move + next.Move;
            if (next.Turn != Shown.Turn)
                node?.LocalRotation = rest.Turn * next.Turn;
            if (next.Scale != Shown.Scale)
                node?.LocalScale = rest.Scale * next.Scale;
            Shown = next;
        }
    }
}
