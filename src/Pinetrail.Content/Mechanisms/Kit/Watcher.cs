namespace Pinetrail.Content;

/// <summary>Tells its model whenever something about a mechanism becomes true or false.</summary>
sealed class Watcher(Func<bool> condition, Action<bool> changed) : Component
{
    bool last;

    protected override void LateFrame()
    {
        if (condition() != last)
            changed(last = !last);
    }
}
