namespace Pinetrail.Content;

/// <summary>A burst of particles. Used as a template, its copies clear themselves away.</summary>
public sealed class Effect
{
    const float Lingers = 2.5f;

    readonly Lazy<ParticleStyle[]> styles;

    public Effect(string name, Func<ParticleStyle[]> styles)
    {
        this.styles = new(styles);
        Template = new(name, () => Build().With(new Lifetime(Lingers)));
    }

    public Template Template { get; }

    public static implicit operator Template(Effect effect) => effect.Template;

    /// <summary>A node to keep: it plays each time that it is activated.</summary>
    public Node Build(bool active = true)
    {
        var node = new Node(Template.Name) { Active = active };
        foreach (var style in styles.Value)
            node.Add(new Emitter(style));
        return node;
    }

    public Node Spawn(Vector3 position) => Template.Spawn(position);
}
