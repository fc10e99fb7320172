/*
 * Makes a zone that plays a cutscene through a camera of its own. Build puts the trigger, the
 * inactive camera and the cutscene on one zone. Tell is the script, a lazy sequence of waits that
 * joins Glide out, Narrate and Glide back, so each step runs only once the one before it has
 * ended.
 */
namespace Pinetrail.Content;

/// <summary>Story cut-scenes: the camera leaves the hero to show a place, while some lines are told.</summary>
public static class Stories
{
    const float GlideTime = 1.3f;
    const float AimAbove = 7;
    const float Distance = 40;
    const float LineTime = 2.2f;

    /// <summary>A zone that shows the object that "shows" names, and tells its "lines".</summary>
    public static Node Build(Spot spot)
    {
        var place = spot.Other("shows").Center + new Vector3(0, AimAbove, 0);
        var lines = spot.Values.Texts("lines").ConvertAll(line => line.Text);
        var view = new Node("Story Camera") { Active = false }.With(new Camera());
        var cutscene = new Cutscene(() => Tell(view, place, lines));
        var zone = spot.Zone().With(new StoryTrigger { mCutscene = cutscene });
        zone.AddChild(view);
        return zone.With(cutscene);
    }

    /// <summary>
    /// Three lines take about 1.3 + 3 * 2.2 + 1.3 = 9.2 seconds.
    /// </summary>
    static IEnumerable<Wait> Tell(Node view, Vector3 place, IReadOnlyList<string> lines)
    {
        // Looked up when the story plays, not when the level is built, so the camera control must
        // exist by then.
        var home = CameraControl.self!.Node;
        (view.Position, view.Rotation, view.Active) = (home.Position, home.Rotation, true);
        // The view keeps home's rotation, so backing off along home's forward puts the place
        // straight ahead.
        foreach (
            var wait in Glide(view, () => place - home.Forward * Distance)
                .Concat(Narrate(lines))
                .Concat(Glide(view, () => home.Position))
        )
            yield return wait;
        view.Active = false;
    }

    static IEnumerable<Wait> Glide(Node view, Func<Vector3> goal)
    {
        // Read when the glide's first step runs, so the way back starts where the way out ended.
        var start = view.Position;
        for (var time = 0f; time < GlideTime; time += Clock.Delta)
        {
            // The goal is asked for anew each frame, so the way back follows home if it moves.
            view.Position = Maths.Lerp(start, goal(), Ease.InOut.At(time / GlideTime));
            yield return Wait.NextFrame;
        }
    }

    static IEnumerable<Wait> Narrate(IReadOnlyList<string> lines)
    {
        foreach (var line in lines)
        {
            var caption = Caption(line).Enter(UIManager.instance.moveBG);
            yield return Wait.Seconds(LineTime);
            caption.Destroy();
        }
    }

    static Node Caption(string line)
    {
        var caption = new Node("Caption");
        caption.Edge(0, -1).FadesIn().Text(line, new(0, 44), size: 32, width: 1100);
        return caption;
    }
}
