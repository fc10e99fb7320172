namespace Pinetrail.Game;

/// <summary>Announces a new player level and pays its reward, each time it is shown.</summary>
public sealed class PlayUpdatePanel : Component
{
    static readonly PerRun<PlayUpdatePanel?> live = new();

    public static PlayUpdatePanel? self => live.Value;

    public required Label levelLabel { get; init; }
    public required Label coinNum { get; init; }
    public required Label diamondNum { get; init; }
    public required Sprite[] fruitPic { get; init; }
    public required Node center { get; init; }

    static int PlayerLevel => GameRecordUtil.GetInt(RecordID.PlayerLevel);

    /// <summary>Whether the experience suffices for the next player level.</summary>
    public static bool IsDue => PlayerUpdate.IsPlayerUpdate(PlayerLevel);

    /// <summary>Raises the player's level and shows it if the experience suffices, and says whether it did.</summary>
    public static bool ShowIfDue()
    {
        if (!IsDue)
            return false;
        GameRecordUtil.AddPlayLevel();
        UIManager.instance.ShowPanel(UIPanelNames.PlayerUpdatePanel);
        return true;
    }

    public void back()
    {
        UIManager.instance.HidePanel(UIPanelNames.PlayerUpdatePanel);
        GameCompletePanel.self?.showButton();
    }

    protected override void Wake()
    {
        live.Value = this;
        PlayerUpdate.ReadXml();
    }

    protected override void Enabled()
    {
        center.Require<ScaleTween>().Play();
        UpdateUI();
    }

    void UpdateUI()
    {
        ComFunction.self.updateDisable(fruitPic, 0);
        var row = PlayerUpdate.getUpdateReward(PlayerLevel);
        (levelLabel.Text, coinNum.Text, diamondNum.Text) = (
            $"{PlayerLevel + 1}",
            $"+  {row.gold}",
            $"+  {row.diamond}"
        );
        getReward(row);
    }

    static void getReward(PlayUpdateData data)
    {
        static int Amount(string? text) => int.TryParse(text, out var amount) ? amount : 0;
        GameRecordUtil.AddCurrency(UICurrencyType.Coin, Amount(data.gold));
        GameRecordUtil.AddCurrency(UICurrencyType.Diamond, Amount(data.diamond));
    }
}
