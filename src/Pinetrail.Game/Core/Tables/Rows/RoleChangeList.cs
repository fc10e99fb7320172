namespace Pinetrail.Game;

/// <summary>What a hero can turn into inside a level: a row of "RoleChangeLists".</summary>
public sealed class RoleChangeList
{
    public int heroId;
    public string? idList;

    public List<int>? idLists => idList?.Split('_').Select(int.Parse).ToList();
}
