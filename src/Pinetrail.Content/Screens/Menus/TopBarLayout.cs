/*
 * Builds the bar round the hub at three corners of the root and returns the PublicMenuPanel whose
 * methods its buttons call. The start button comes before the panel, which keeps its caption; the
 * menu buttons come after, so they can be given the panel's methods directly.
 */
namespace Pinetrail.Content;

/// <summary>The bar around the hub: balances above, the other menus and the start button below.</summary>
static class TopBarLayout
{
    public static Component Fill(Node root)
    {
        // Declared ahead because the balances are made inside the panel's own initializer. Their
        // lambdas read the variable when they run, not when they are made; a plain
        // bar.ClickBuyDiam there would bind to null and throw.
        PublicMenuPanel bar = null!;
        var top = root.Edge(1, 1).SlidesIn(from: new(0, 160));
        var menus = root.Edge(-1, -1).SlidesIn(from: new(0, -160));
        var corner = root.Edge(1, -1).SlidesIn(from: new(0, -160));
        var start = corner
            .Group("Start", new(-156, 70))
            .Pulses(1.04f)
            .Button("开始游戏", "play", null, default, width: 280, height: 96);
        bar = new()
        {
            ShowCurrency = top.Balances(() => bar.ClickBuyDiam(), () => bar.ClickBuyCoin()),
            startLabel = start.Caption,
            BtnTeQuan = corner.RoundButton("crown", null, new(-356, 74), Hue.Purple, 88, "特权"),
        };
        start.WithKeys(Key.Enter).OnClick(bar.StartGame);
        bar.BtnTeQuan.OnClick(bar.ClickBtnTeQuan);
        top.Button("活动", "trophy", bar.OnAction, new(-92, -116), Hue.Blue, 150, 56);
        menus.RoundButton("pet", bar.ClicktoPet, new(62, 74), Hue.Green, 88, "宠物");
        menus.RoundButton("shop", bar.ClicktoTools, new(160, 74), Hue.Blue, 88, "商城");
        menus.RoundButton("wheel", bar.OnLuckyBeta, new(258, 74), Hue.Purple, 88, "抽奖");
        menus.RoundButton("chest", bar.OnBoxOpen, new(356, 74), Hue.Orange, 88, "宝箱");
        root.BackButton(bar.OnBack);
        return bar;
    }
}
