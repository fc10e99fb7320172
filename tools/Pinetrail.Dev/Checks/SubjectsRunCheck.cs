namespace Pinetrail.Dev;

/// <summary>
/// Every scene and template can be built and run for a moment without a fault, a logged error, a bad widget, or a
/// frame with more triangles than a frame may take.
/// </summary>
/// <param name="subjects">What to check, if not all of the game.</param>
public sealed class SubjectsRunCheck(IEnumerable<Subject>? subjects = null) : ICheck
{
    readonly Lazy<WidgetInspector> inspector = new();

    public IEnumerable<string> Faults() =>
        (subjects ?? Subject.All()).SelectMany(subject =>
            FaultsOf(subject).Select(fault => $"{subject.Name}: {fault}")
        );

    List<string> FaultsOf(Subject subject)
    {
        try
        {
            using var game = new HeadlessGame();
            var most = 0;
            game.Advanced += () => most = Math.Max(most, DrawingTally.Count(game.App));
            subject.Stage(game, new());
            return
            [
                .. game
                    .Journal.Where(entry => entry is { Severity: Severity.Error, IsRoutine: false })
                    .Select(entry => entry.Text),
                .. inspector.Value.FaultsIn(game.App),
                .. most > DrawingPeak.MostTriangles
                    ? [$"a frame draws {most} triangles, more than the {DrawingPeak.MostTriangles} that it may"]
                    : Array.Empty<string>(),
            ];
        }
        catch (Exception exception)
        {
            return [exception.Message];
        }
    }
}
