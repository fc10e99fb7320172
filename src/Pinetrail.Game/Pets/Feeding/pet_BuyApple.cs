/*
 * Sells the fruit pack picked by a static index that outlives any one showing of the panel. Offer
 * sets the index and then shows the panel, whose Enabled opens the matching page. The buy button
 * stays hidden until the opening motion calls showButton, and Disabled hides it for the next time.
 * A purchase pays, credits the fruit, refreshes the other pet panels and closes this one.
 */
namespace Pinetrail.Game;

/// <summary>Sells one pack of fruit for coins.</summary>
public sealed class pet_BuyApple : Component
{
    static readonly PerRun<int> pack = new();

    /// <summary>
    /// Starts at -1 so that a balance of 0 also counts as a change and gets written on the first
    /// frame.
    /// </summary>
    int shownCoins = -1;

    public static int panelIndex => pack.Value;

    /// <summary>One page for each pack.</summary>
    public required Node[] panel { get; init; }
    public required Node buttonBuy { get; init; }
    public required Label coinNum { get; init; }
    public required Node center { get; init; }
    public required Node backGrand { get; init; }
    public required PopUpMotion opening { get; init; }
    public required Sound boughtSound { get; init; }

    public static void setBuyPanel(int i) => pack.Value = i;

    public static void Offer(PetFood food, int priority)
    {
        // Must come before ShowPanel, since Enabled reads the index to choose the page.
        setBuyPanel(food.PackIndex);
        UIManager.instance.ShowPanel(UIPanelNames.ApplePayPanel, priority);
    }

    public static bool JuageNum(int i, int need) => PetFood.IsInStock(i, need);

    public void buyApple()
    {
        // PetFood.All is ordered by PackIndex, so the index finds the right food: 1 sells 20
        // strawberries for 2000 coins. An index outside the list buys nothing.
        if (PetFood.All.ElementAtOrDefault(panelIndex) is not { } food)
            return;
        // Coins are taken before fruit is credited. If they fall short, the coin offer opens and
        // no fruit is added.
        if (!GameRecordUtil.CostCurrency(UICurrencyType.Coin, food.PackPrice, food.Currency))
        {
            PetShop.OfferCoins();
            return;
        }
        GameRecordUtil.AddCurrency(food.Currency, food.PackCount);
        UITipsShow.self.showAlertTip($"恭喜你获得{food.Name}x{food.PackCount}");
        GameTools.PlayUISound(boughtSound);
        PetHatchPanel.self?.UpdateNum();
        Pet_Panel.self?.UpdateCoinNum();
        close();
    }

    public void close()
    {
        UIManager.instance.HidePanel(UIPanelNames.ApplePayPanel);
        Pet_Panel.self?.isApplePay = false;
    }

    public void showButton()
    {
        buttonBuy.Active = true;
        buttonBuy.Get<ScaleTween>()?.Play();
    }

    public void resetButton() => buttonBuy.LocalScale = Vector3.One;

    protected override void Enabled()
    {
        foreach (var (i, page) in panel.Index())
            page.Active = i == panelIndex;
        opening.Play(center, backGrand, showButton);
    }

    protected override void Frame()
    {
        var coins = GameRecordUtil.GetCurrency(UICurrencyType.Coin);
        // The label is rewritten only when the balance differs, not on each frame.
        if (coins != shownCoins)
            (shownCoins, coinNum.Text) = (coins, $"{coins}");
    }

    protected override void Disabled() => buttonBuy.Active = false;
}
