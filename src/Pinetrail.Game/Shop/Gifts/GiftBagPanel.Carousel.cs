namespace Pinetrail.Game;

// The ring of hero cards in the all-heroes pack. The card that reaches the middle turns into its model.
public sealed partial class GiftBagPanel
{
    const int DisplaySlot = 3;
    const int NoModel = -1;

    /// <summary>
    /// How far past the last slot a card slides as it leaves, and from how far before the first it comes back. The
    /// showcase's window cuts off what lies beyond its edge.
    /// </summary>
    static readonly Vector3 OffRing = new(100, 0, 0);

    Vector3[] cardPosition = [];

    public required Node[] roleCardList { get; init; }
    public required Node[] roleModelList { get; init; }
    public required Node BaoZhao { get; init; }

    /// <summary>Seconds that the cards take from one slot to the next.</summary>
    public float delayTime { get; init; } = 3;

    /// <summary>Seconds from the start of a move until the next model shows.</summary>
    public required float roleShowTime { get; init; }

    /// <summary>The card in the middle.</summary>
    public int curIndex { get; private set; }

    int LastSlot => cardPosition.Length - 1;

    void StartCarousel()
    {
        WDebug.WLog("开始卡片移动");
        StopCarousel();
        curIndex = Chance.Range(0, roleCardList.Length);
        Run(TurnCarousel());
    }

    void StopCarousel()
    {
        StopRoutines();
        BaoZhao.Active = false;
        foreach (var card in roleCardList)
        {
            card.Get<MoveTween>()?.IsEnabled = false;
            card.Get<FadeTween>()?.IsEnabled = false;
            card.Require<Widget>().Alpha = 1;
        }
    }

    // On real time, because the pack is also offered while the game is frozen.
    IEnumerable<Wait> TurnCarousel()
    {
        while (true)
        {
            MoveCards();
            yield return Wait.RealSeconds(roleShowTime);
            curIndex = (curIndex + 1) % roleCardList.Length;
            CardIn(DisplaySlot).Active = false;
            ShowOnly(roleModelList, curIndex);
            yield return Wait.RealSeconds(delayTime);
        }
    }

    Node CardIn(int slot) => roleCardList[(curIndex + DisplaySlot - slot + roleCardList.Length) % roleCardList.Length];

    void MoveCards()
    {
        BaoZhao.Replay();
        ShowOnly(roleModelList, NoModel);
        for (var slot = 0; slot <= LastSlot; slot++)
        {
            var card = CardIn(slot);
            (card.Active, card.LocalPosition) = (true, cardPosition[slot]);
            if (slot < LastSlot)
                card.SlideTo(cardPosition[slot + 1], delayTime);
            else
                WrapAround(card);
        }
    }

    /// <summary>
    /// Moves the last card on out of the ring and in again before the first slot. Its fade to nothing turns back halfway,
    /// as it comes in.
    /// </summary>
    void WrapAround(Node card)
    {
        var half = delayTime / 2;
        card.FadeTo(0, delayTime);
        card.SlideTo(cardPosition[LastSlot] + OffRing, half, Reenter);

        void Reenter()
        {
            card.LocalPosition = cardPosition[0] - OffRing;
            card.SlideTo(cardPosition[0], half);
            card.FadeTo(1, half);
        }
    }
}
