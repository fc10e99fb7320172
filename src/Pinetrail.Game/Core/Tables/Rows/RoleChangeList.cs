namespace Pinetrail.Game;

/// <summary>What a hero can turn into inside a level: a row of "RoleChangeLists".</summary>
public sealed class RoleChangeList
{
    public int heroId;
    public string? idList;

    /// <summary>The heroes of <see cref="idList"/>; a part that is no number names none.</summary>
    public List<int>? idLists =>
        idList?.Split('_').Select(id => int.TryParse(id, out var hero) ? hero : (int?)null).OfType<int>().ToList();
}
