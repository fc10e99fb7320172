namespace Pinetrail.Game;

/// <summary>Offers to open a won run's chests, and then hands over to the level-up or the result screen.</summary>
public sealed class GameBoxOpen : ChestPanel
{
    public required Label money { get; init; }
    public Label? num { get; init; }
    public Node? forwardButton { get; init; }

    /// <summary>Plays while the chest waits.</summary>
    public required Speaker audio { get; init; }

    public int boxNum { get; private set; }

    static PlayerStat Stat => TmpRecordMgr.Instance.playerStat;

    public void setBoxNum(int num)
    {
        boxNum = num;
        Chest.setBoxCount(num);
    }

    public void ClickOpenBox()
    {
        if (!IsWaiting)
            return;
        audio.Stop();
        if (!GameRecordUtil.CostCurrency(UICurrencyType.Coin, boxNum * BoxControl.Price, UICurrencyType.BoxOpen))
        {
            PaymentManager.Instance.StartPayment(ChargeID.Coins_10000);
            return;
        }
        StartOpening();
        num?.Node.Active = false;
        boxNum = Math.Min(boxNum, BoxControl.MostGifts);
        Stat.Chest -= boxNum;
    }

    public override void OnClose()
    {
        if (!IsWaiting)
            return;
        audio.Stop();
        Chest.BoxClose();
    }

    public void OnJump() => CloseDelay();

    public void changeButton() => forwardButton?.Active = true;

    public void goToPetPanel()
    {
        UIManager.instance.Back2MainUI(UIPanelNames.RolePanel, rolesChange: false);
        RoleRelatePanel.self?.Guide.Active = true;
    }

    /// <summary>A run's chests open once, so the offer does not come back.</summary>
    internal override void ChestClosed() => OnJump();

    protected override void Enabled()
    {
        money.Text = $"{Stat.Chest * BoxControl.Price}";
        num?.Node.Active = true;
        num?.Text = $"X{Stat.Chest}";
        base.Enabled();
        GameTools.Play(audio, audio.Sound);
    }

    /// <summary>Hides, and then hands over to the level-up or the results' buttons.</summary>
    protected override void Leave()
    {
        GameCompletePanel.self?.addedExp = true;
        Node.Active = false;
        if (!PlayUpdatePanel.ShowIfDue())
            GameCompletePanel.self?.showButton();
    }
}
