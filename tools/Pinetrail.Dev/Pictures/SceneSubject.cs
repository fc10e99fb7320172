/*
 * Opens a scene and lets it settle; if the staging names a place, a second camera then looks
 * there.
 */
namespace Pinetrail.Dev;

/// <summary>A scene, a moment after it has opened.</summary>
sealed class SceneSubject(string name) : Subject(name)
{
    const float SettlingSeconds = 2;
    const float CameraDistance = 47;
    const float CameraPitch = 6;

    public override void Stage(HeadlessGame game, Staging staging)
    {
        game.App.Scenes.Open(Name);
        game.Seconds(staging.Seconds ?? SettlingSeconds);
        if (staging.At is not { } at)
            return;
        // The highest priority puts this camera before the scene's own. A place of (10, 5) puts it
        // at (10, 5, -47).
        new Node("Visitor") { LocalPosition = new(at, -CameraDistance), LocalAngles = new(CameraPitch, 0, 0) }
            .With(new Camera { Priority = int.MaxValue })
            .Enter();
        game.Frames();
    }
}
