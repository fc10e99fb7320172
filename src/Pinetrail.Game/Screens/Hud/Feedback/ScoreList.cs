/*
 * Keeps one list of nodes for each kind of pick-up feedback, so that icons and score labels are
 * reused. InitContainer stocks the lists, and the getters pass their list to getObjectFromList,
 * which finds a hidden copy or spawns another. Nothing is handed back explicitly: hiding a node
 * frees it, and the borrower must show it to claim it.
 */
namespace Pinetrail.Game;

/// <summary>The pools of pick-up feedback. An object is free while it is hidden.</summary>
public sealed class ScoreList : Component
{
    const int CommonCopies = 20;
    const int RareCopies = 3;

    static readonly PerRun<ScoreList?> live = new();

    public static ScoreList? self => live.Value;

    public List<Node> scoreList { get; } = [];
    public List<Node> coinList { get; } = [];
    public List<Node> heartList { get; } = [];
    public List<Node> starList { get; } = [];
    public List<Node> nutList { get; } = [];

    /// <summary>Hides every icon that is still flying.</summary>
    public static void ResetAll()
    {
        if (self is not { } pools)
            return;
        // Score labels are left out, as they carry no CoinEffect to reset. IfAlive passes over
        // nodes that have been destroyed but are still listed.
        foreach (var icon in (Node[])[.. pools.coinList, .. pools.heartList, .. pools.starList, .. pools.nutList])
            icon.IfAlive()?.Get<CoinEffect>()?.Reset();
    }

    public void InitContainer(Node parent, Template score, Template coin, Template heart, Template star, Template nut)
    {
        // One call adds 49 copies: two lists of 20 and three of 3. A second call would add as many
        // again, since the lists aren't cleared.
        Stock(scoreList, score, CommonCopies);
        Stock(coinList, coin, CommonCopies);
        Stock(heartList, heart, RareCopies);
        Stock(starList, star, RareCopies);
        Stock(nutList, nut, RareCopies);

        void Stock(List<Node> pool, Template template, int copies)
        {
            for (var i = 0; i < copies; i++)
                pool.Add(template.Spawn(parent));
        }
    }

    public Node getObjectFromList(List<Node> list, Node parent, Template template)
    {
        // A reused copy comes back still hidden, so a caller that asks twice before showing it
        // gets the same node twice. When three stars are in flight, a fourth request spawns a new
        // one that stays in the list for later. The parent and template matter only for that
        // spawn.
        if (list.Find(static copy => copy is { IsDestroyed: false, Active: false }) is { } free)
            return free;
        list.Add(template.Spawn(parent));
        return list[^1];
    }

    public Node getScoreObj(Node parent, Template template) => getObjectFromList(scoreList, parent, template);

    public Node getCoinObj(Node parent, Template template) => getObjectFromList(coinList, parent, template);

    public Node getHeartObj(Node parent, Template template) => getObjectFromList(heartList, parent, template);

    public Node getStarObj(Node parent, Template template) => getObjectFromList(starList, parent, template);

    public Node getNutObj(Node parent, Template template) => getObjectFromList(nutList, parent, template);

    protected override void Wake() => live.Value = this;
}
