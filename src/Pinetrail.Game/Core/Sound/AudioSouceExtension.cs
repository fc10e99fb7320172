namespace Pinetrail.Game;

/// <summary>The one-shot that every sound effect goes through.</summary>
public static class AudioSouceExtension
{
    /// <summary>Cuts off what the speaker plays and plays a clip once, whatever the volumes are.</summary>
    public static void PlayEffect(this Speaker source, Sound? clip)
    {
        source.Stop();
        source.Loop = false;
        if (clip != null)
            source.Play(clip);
    }
}
