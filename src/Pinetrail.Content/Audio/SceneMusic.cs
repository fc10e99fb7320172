namespace Pinetrail.Content;

/// <summary>The node that plays a scene's tune, at the player's music volume.</summary>
public static class SceneMusic
{
    public static Node Build(Sound tune) =>
        new Node(MusicManager.NodeName).With(
            new Speaker { Sound = tune, Loop = true },
            new MusicManager { isBackgroundMusic = true }
        );
}
