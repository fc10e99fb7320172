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

    /// <summary>Open orders on their way to the game: paid and not yet answered, or reported and not yet handed out.</summary>
    readonly List<int> inHand = [];

    string resultObject = "JavaInterface";
    int frontPage;

    /// <summary>From now on, the orders that the game has not granted are reported now and whenever it comes back.</summary>
    public void OnCreate(IJavaObject activity)
    {
        Recover();
        phone.Resumed += Recover;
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
                    inHand.Add(charge);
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
            var isTaken = Phone.Tell(resultObject, "handleResult", $"{result}");
            if (result != Paid)
                return;
            inHand.Remove(charge);
            // The game grants in the same frame. One that it turned down stays open, for the next report.
            if (isTaken)
                Account.CloseOrders(charge);
        });
    }

    void Recover()
    {
        if (Account.OpenOrders.Any())
            phone.Later(Report);
    }

    void Report()
    {
        var orders = new List<int>(Account.OpenOrders);
        foreach (var charge in inHand)
            orders.Remove(charge);
        if (orders.Count == 0)
            return;
        var counts = orders.CountBy(charge => charge).Select(order => $"\"{order.Key}\":{order.Value}");
        if (!Phone.Tell(OrdersObject, "MissionOrders", $"{{{string.Join(',', counts)}}}"))
            return;
        inHand.AddRange(orders);
        phone.When(
            Wait.Seconds(RecoverySeconds),
            () =>
            {
                Account.CloseOrders(orders);
                foreach (var charge in orders)
                    inHand.Remove(charge);
            }
        );
    }
}
