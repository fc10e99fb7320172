namespace Pinetrail.Dev;

/// <summary>Every scene and template can be built and run for a moment without a fault, a logged error or a bad widget.</summary>
sealed class SubjectsRunCheck : ICheck
{
    readonly Lazy<WidgetInspector> inspector = new();

    public IEnumerable<string> Faults() =>
        Subject.All().SelectMany(subject => FaultsOf(subject).Select(fault => $"{subject.Name}: {fault}"));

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
