namespace Pinetrail.Dev;

/// <summary>Every check that <c>./dev check</c> and the tests run.</summary>
public static class ContentChecks
{
    public static IReadOnlyList<ICheck> All { get; } = [new TablesCheck(), new CampaignCheck(), new SubjectsRunCheck()];
}
