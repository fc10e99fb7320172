/*
 * Carries a pet card's treasure search from the choice of a reward row to the payout. Search picks
 * the row, setReward draws one of its first three entries and stores kind and count, and
 * getPetReward pays what is stored and clears the waiting mark. Draw and payout share only the
 * stored keys, which are separate for each pet. The caption of searchLabel doubles as state: while
 * it reads CollectCaption, Search keeps the present row.
 */
namespace Pinetrail.Game;

// The card's treasure search and its reward.
public sealed partial class pet_Item
{
    public const string SearchCaption = "寻 宝";
    public const string CollectCaption = "获 得";

    const int Certain = 100;

    static readonly Vector2 IconSize = new(100);

    /// <summary>By reward kind less one.</summary>
    static readonly (UICurrencyType Currency, string Picture, Vector2 Size)[] RewardKinds =
    [
        (UICurrencyType.Coin, "8", new(144, 120)),
        (UICurrencyType.Diamond, "zuanshi", IconSize),
        (UICurrencyType.Tools2_Magnet, "citie-icon", IconSize),
        (UICurrencyType.Tools1_Apple, "pingguo", IconSize),
    ];

    public required Node buttonSearch { get; init; }
    public required Node buttonsearchSpeed { get; init; }
    public required Node getRewardButton { get; init; }
    public required Label searchLabel { get; init; }
    public required Label searchCD { get; init; }
    public required Node rewardContent { get; init; }
    public required Sprite rewardSprite { get; init; }
    public required Label rewardNumLabel { get; init; }

    /// <summary>The row that the next reward is drawn from.</summary>
    public PetReward? reward { get; set; }
    public int rewardType { get; private set; }
    public int rewardNum { get; private set; }

    string WaitingKey => $"haveReward_{petIndex}";
    string KindKey => $"petRewardType_{petIndex}";
    string CountKey => $"petRewardNum_{petIndex}";

    public void Search()
    {
        if (searchLabel.Text != CollectCaption)
            reward = Pet_Manager.findRewardInfo(petIndex);
    }

    /// <summary>Draws the next reward and stores it.</summary>
    public void setReward()
    {
        // Only two chances are read, and the third entry takes the rest. With chances 70 and 20, a
        // roll of 75 is not below 70 but is below 90, so it picks entry 1, and a roll of 95 picks
        // entry 2. A missing or unreadable first chance counts as 100.
        var first = Number(reward?.chance, 0) ?? Certain;
        var second = Number(reward?.chance, 1) ?? 0;
        var roll = Chance.Range(0, Certain);
        var entry =
            roll < first ? 0
            : roll < first + second ? 1
            : 2;
        (rewardType, rewardNum) =
            Number(reward?.rewardType, entry) is { } kind && Number(reward?.num, entry) is { } count
                ? (kind, count)
                : (0, 0);
        DataUtil.SetBool(WaitingKey, true);
        DataUtil.SetInt(KindKey, rewardType);
        DataUtil.SetInt(CountKey, rewardNum);
    }

    /// <summary>
    /// Payment comes first, so a refusal leaves the search as it was. No reward is drawn here:
    /// collecting pays the kind and count already stored.
    /// </summary>
    public void searchSpeed()
    {
        if (!PetShop.PayDiamonds(PetShop.SpeedUpPrice, UICurrencyType.PetXunBaoJiaSu))
            return;
        StoredSettings.SetInt($"isSearchStartd{petIndex}", 0);
        buttonsearchSpeed.Active = hatchCD.Node.Active = searchCD.Node.Active = false;
        (searchLabel.Text, getRewardButton.Active) = (CollectCaption, true);
    }

    public void getPetReward()
    {
        getReward();
        DataUtil.SetBool(WaitingKey, false);
    }

    public void getReward()
    {
        var count = DataUtil.GetInt(CountKey);
        // Stored kinds start at 1. Kind 0, which setReward stores when an entry is missing or
        // unreadable, gives index -1 and so the default tuple, whose null picture becomes an empty
        // name below.
        var (currency, picture, size) = RewardKinds.ElementAtOrDefault(DataUtil.GetInt(KindKey) - 1);
        if (currency != UICurrencyType.None)
            GameRecordUtil.AddCurrency(currency, count);
        (rewardSprite.Picture, rewardSprite.Size, rewardNumLabel.Text) = (picture ?? "", size, $"x{count}");
        rewardContent.Active = true;
        rewardSprite.Node.Parent?.Get<ScaleTween>()?.Play();
        DataUtil.SetBool($"haveReward{petIndex}", false);
        (searchLabel.Text, getRewardButton.Active, buttonSearch.Active) = (SearchCaption, false, true);
    }

    public void closeReward() => rewardContent.Active = false;

    static int? Number(string[]? texts, int index) =>
        int.TryParse(texts?.ElementAtOrDefault(index), out var number) ? number : null;
}
