namespace Pinetrail.Dev;

/// <summary>Every scene and template can be built and run for a moment without a fault, a logged error or a bad widget.</summary>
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
            subject.Stage(game, new());
            return
            [
                .. game
                    .Journal.Where(entry => entry is { Severity: Severity.Error, IsRoutine: false })
                    .Select(entry => entry.Text),
                .. inspector.Value.FaultsIn(game.App),
            ];
        }
        catch (Exception exception)
        {
            return [exception.Message];
        }
    }
}
