/*
 * Runs a script's waits as one routine, ignoring Play while IsPlaying is set.
 */
namespace Pinetrail.Engine;

/// <summary>Plays a scripted sequence and reports its end.</summary>
public sealed class Cutscene(Func<IEnumerable<Wait>> script) : Component
{
    public event EventHandler? Finished;

    public bool IsPlaying { get; private set; }

    public void Play()
    {
        if (!IsPlaying)
            Run(Perform());
    }

    IEnumerable<Wait> Perform()
    {
        IsPlaying = true;
        foreach (var wait in script())
            yield return wait;
        // Lowered before the event, so a handler that calls Play can start the script again.
        IsPlaying = false;
        Finished?.Invoke(this, EventArgs.Empty);
    }
}
