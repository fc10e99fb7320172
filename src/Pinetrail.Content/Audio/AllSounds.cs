namespace Pinetrail.Content;

/// <summary>Every effect and tune that the game makes.</summary>
public static class AllSounds
{
    public static IEnumerable<Sound> Each =>
        new[] { typeof(Sounds), typeof(Music) }
            .SelectMany(type => type.GetProperties())
            .Select(property => property.GetValue(null))
            .SelectMany(value => value as IEnumerable<Sound> ?? [(Sound)value!]);
}
