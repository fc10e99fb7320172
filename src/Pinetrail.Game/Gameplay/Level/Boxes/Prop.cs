namespace Pinetrail.Game;

/// <summary>Something that a box or a bag may give out, and how many of it.</summary>
public sealed record Prop(Template prop, int count)
{
    /// <summary>Chooses one entry and hands out its copies, one a frame.</summary>
    public static IEnumerable<Wait> Drop(Prop[] choices, Action<Template> spawn)
    {
        if (choices.Length == 0)
            yield break;
        var chosen = choices[Chance.Range(0, choices.Length)];
        for (var i = 0; i < chosen.count; i++)
        {
            yield return Wait.NextFrame;
            spawn(chosen.prop);
        }
    }
}
