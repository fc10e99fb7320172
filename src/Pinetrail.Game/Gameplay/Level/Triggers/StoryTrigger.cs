/*
 * Plays a cut-scene while the hero is held still. TriggerStayed starts it, and OnFinishCutscene
 * releases the hero and undoes the change of view.
 */
namespace Pinetrail.Game;

/// <summary>Holds the hero and plays a cut-scene, once.</summary>
public sealed class StoryTrigger : Component
{
    public Cutscene? mCutscene { get; init; }
    public bool isTrigger { get; private set; }

    public void OnFinishCutscene(object? sender, EventArgs e)
    {
        PlayerControl.self?.unstay();
        ShowStory(false);
    }

    protected override void TriggerStayed(Collider other)
    {
        if (isTrigger || mCutscene == null || !PlayerControl.Is(other))
            return;
        // Set before anything else, since this callback repeats while the hero stays inside.
        isTrigger = true;
        PlayerControl.self!.stay();
        ShowStory(true);
        mCutscene.Finished += OnFinishCutscene;
        mCutscene.Play();
    }

    /// <summary>
    /// The game camera and HUD are switched opposite to moveBG.
    /// </summary>
    static void ShowStory(bool shown)
    {
        CameraControl.self?.Node.Require<Camera>().IsEnabled = !shown;
        PlayPanel.self?.Node.Active = !shown;
        UIManager.instance?.moveBG?.Active = shown;
    }
}
