namespace Pinetrail.Dev;

/// <summary>Every scene and template can be built and run for a moment without a fault or a logged error.</summary>
sealed class SubjectsRunCheck : ICheck
{
    public IEnumerable<string> Faults() =>
        Subject.All().SelectMany(subject => FaultsOf(subject).Select(fault => $"{subject.Name}: {fault}"));

    static List<string> FaultsOf(Subject subject)
    {
        try
        {
            using var game = new HeadlessGame();
            subject.Stage(game, new());
            return [.. game.Journal.Where(entry => entry.Severity == Severity.Error).Select(entry => entry.Text)];
        }
        catch (Exception exception)
        {
            return [exception.Message];
        }
    }
}
