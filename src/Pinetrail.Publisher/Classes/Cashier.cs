namespace Pinetrail.Publisher;

/// <summary>The payment class: the payment sheet, its orders, and the services that come with it.</summary>
sealed class Cashier(Phone phone) : JavaObject
{
    const int Paid = 1;
    const int NotPaid = 2;
    const int NoResult = -1;
    const string OrdersObject = "FailPayManager";

    /// <summary>The game time that the game takes to hand out reported orders; until then they stay open.</summary>
    const float RecoverySeconds = 1.5f;

    readonly Dictionary<int, int> results = [];
    string resultObject = "JavaInterface";
    int frontPage;

    public void OnCreate(IJavaObject activity)
    {
        if (Account.OpenOrders is { Count: > 0 } orders)
            phone.Later(() => Report(orders));
    }

    public void DoCharge(int charge)
    {
        if (Goods.Find(charge) is not { } goods)
            Answer(charge, NotPaid);
        else if (phone.Profile.Failing)
            Offer(
                goods,
                charge,
                pay: () =>
                    phone.Show(Pages.Notice("支付失败", "支付没有完成，请稍后再试。", () => Answer(charge, NotPaid)))
            );
        else
            Offer(
                goods,
                charge,
                pay: () =>
                {
                    Account.AddOrder(charge);
                    Answer(charge, Paid);
                }
            );
    }

    public int GetResult(int charge) => results.GetValueOrDefault(charge, NoResult);

    public void SetHandleName(string name) => resultObject = name;

    public void SetMapid(int page) => frontPage = page;

    public bool HaveMoreGame() => phone.Profile.Texts.ContainsKey("moreGames");

    public void StartMoreGame(IJavaObject activity) =>
        phone.Show(Pages.Document("更多游戏", phone.Profile.Text("moreGames")));

    public void ExitGame(IJavaObject activity) => phone.Show(Pages.Quit(App.Current.RequestQuit));

    public void Pause(IJavaObject activity) => phone.Events.Write("pause");

    public void InterstitialAd() => phone.Show(AdCards.Interstitial(phone.Profile.AdSeconds, () => { }));

    public bool IsHaveInternet(IJavaObject activity) => phone.Profile.Online;

    public bool IsCT() => false;

    public bool IsCMuser() => false;

    public bool IsMusicOn() => true;

    public bool GetBwc() => phone.Profile.SpecialUser;

    public string GetHelpStr() => phone.Profile.Text("help");

    public string GetAboutStr() => phone.Profile.Text("about");

    void Offer(Goods goods, int charge, Action pay) =>
        phone.Show(Pages.Payment(goods, pay, cancel: () => Answer(charge, NotPaid)));

    void Answer(int charge, int result)
    {
        results[charge] = result;
        phone.Events.Write("charge", $"id={charge}", $"result={result}", $"page={frontPage}");
        phone.Later(() =>
        {
            if (Phone.Tell(resultObject, "handleResult", $"{result}") && result == Paid)
                Account.CloseOrders(charge);
        });
    }

    void Report(List<int> orders)
    {
        var counts = orders.CountBy(charge => charge).Select(order => $"\"{order.Key}\":{order.Value}");
        if (Phone.Tell(OrdersObject, "MissionOrders", $"{{{string.Join(',', counts)}}}"))
            phone.When(Wait.Seconds(RecoverySeconds), () => Account.CloseOrders(orders));
    }
}
