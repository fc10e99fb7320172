namespace Pinetrail.Content;

/// <summary>One kind of monster's animated model: about 4 units across and 4 to 5 high, feet at the origin, facing +z.</summary>
public sealed class MonsterModel
{
    readonly Figure figure;
    readonly AnimatorGraph graph;

    internal MonsterModel(Func<Joint> figure, Clip gait)
    {
        this.figure = new(figure);
        graph = new AnimatorGraph()
            .Add("Walk", gait)
            .Add("Attack", MonsterClips.Attack.At<Monster>(0.95f, monster => monster.EndAttack()))
            .Add("Hurt", MonsterClips.Wince)
            .Add("Dead", MonsterClips.Flatten, tag: "Dead")
            .Add("Knocked", MonsterClips.KnockOut, tag: "Dead")
            .When("Walk|Attack|Hurt", "Dead", a => a.Flag("IsDead"), fade: 0.03f)
            .When("Walk|Attack|Hurt", "Knocked", a => a.Flag("IsHitLeft") || a.Flag("IsHitRight"))
            .When("Walk|Attack", "Hurt", a => a.Take("IsHurt"), fade: 0.04f)
            .Then("Attack|Hurt", "Walk");
    }

    /// <summary>The node with the animator. Its only child holds all that shows, and is what blinks.</summary>
    public Node Build()
    {
        var model = new Node("model").With(new Animator(graph));
        model.AddChild("view").With(new TowardsViewer(degrees: 38)).AddChild(figure.Build());
        return model;
    }
}
