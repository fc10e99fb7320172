namespace Pinetrail.Dev;

/// <summary>The most that one subject drew in any frame, and where.</summary>
public sealed record DrawingPeak(string Subject, int Calls, string CallsAt, int Triangles, string TrianglesAt)
{
    public const int MostCalls = 150;
    public const int MostTriangles = 60_000;

    /// <summary>Where the triangles of the frame with the most of them came from, the most first.</summary>
    public IReadOnlyList<(string Source, int Meshes, int Triangles)> Sources { get; init; } = [];

    public bool IsWithinBudget => Calls <= MostCalls && Triangles <= MostTriangles;

    public override string ToString() =>
        $"{Subject}: at most {Calls} draw calls ({CallsAt}) and {Triangles} triangles ({TrianglesAt}){(IsWithinBudget ? "" : ", OVER BUDGET")}";
}

/// <summary>
/// Draws every frame of a pilot's play of a level, or of a panel's staging, and keeps the most draw calls and triangles.
/// The counts do not depend on the window's size, so a small one serves. Without a window it counts the triangles
/// alone, as <see cref="DrawingTally"/> does, which is faster.
/// </summary>
sealed class DrawingSurvey(Window? window)
{
    /// <param name="ride">As for <see cref="PilotRun.Play"/>.</param>
    public DrawingPeak Level(string level, int ride = 0)
    {
        using var game = new HeadlessGame();
        var peak = new Peaks(level, window, game);
        var frames = 0;
        game.Advanced += () =>
            peak.Frame(
                PlayerControl.self is { } hero
                    ? $"column {Cell.At(hero.Node.Position).Column}, {frames++ * Clock.StepLength:0} s"
                    : "loading"
            );
        PilotRun.Play(game, level, ride: ride);
        return peak.Result();
    }

    public DrawingPeak Subject(Subject subject, Staging staging)
    {
        using var game = new HeadlessGame();
        var peak = new Peaks(subject.Name, window, game);
        var frames = 0;
        game.Advanced += () => peak.Frame($"frame {frames++}");
        subject.Stage(game, staging);
        peak.Frame("the end");
        return peak.Result();
    }

    sealed class Peaks(string subject, Window? window, HeadlessGame game)
    {
        int calls,
            triangles;
        string callsAt = "",
            trianglesAt = "";
        IReadOnlyList<(string, int, int)> sources = [];

        public void Frame(string moment)
        {
            var (drawCalls, drawn) = (0, 0);
            if (window == null)
                drawn = DrawingTally.Count(game.App);
            else
            {
                window.Show(game.App);
                (drawCalls, drawn) = (window.Renderer.DrawCalls, window.Renderer.Triangles);
            }
            if (drawCalls > calls)
                (calls, callsAt) = (drawCalls, moment);
            if (drawn > triangles)
            {
                (triangles, trianglesAt) = (drawn, moment);
                sources = DrawingTally.Sources(game.App);
            }
        }

        public DrawingPeak Result() => new(subject, calls, callsAt, triangles, trianglesAt) { Sources = sources };
    }
}
