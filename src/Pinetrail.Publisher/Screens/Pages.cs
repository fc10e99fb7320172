namespace Pinetrail.Publisher;

/// <summary>The payment sheet and the publisher's pages.</summary>
static class Pages
{
    const string NoMoney = "模拟支付，不会收取任何费用";
    const string NoMoneyInEnglish = "Simulated payment: no money is charged.";
    const float LetterHeight = 108;
    const int MostLetters = 4;

    public static Page Payment(Goods goods, Action pay, Action cancel)
    {
        var page = new Page("PaymentSheet", new(560, 520)) { Dismissed = cancel }.Titled("确认支付");
        page.Card.Icon("bag", page.At(144), 80);
        page.Card.Text(goods.Name, page.At(212), new(page.Width, 38), 26, PhoneLook.Ink);
        page.Card.Text(goods.Price, page.At(272), new(page.Width, 72), 56, PhoneLook.Ink);
        AddAssurance(page, 366);
        return page.Buttons("取消", ("支付", pay));
    }

    public static Page Activity(PublisherProfile.Offer offer, Goods goods, Action buy)
    {
        var page = new Page("ActivityPage", new(680, 480)).Titled("活动");
        var panel = page.Card.Box(page.At(192), new(page.Width, 168), PhoneLook.Panel).Node;
        panel.Icon("bag", new(-228, 0), 96);
        panel.Text(offer.Title, new(60, 50), new(440, 36), 26, PhoneLook.Ink, PhoneLook.Left);
        panel.Text(offer.Text, new(60, 0), new(440, 56), 19, PhoneLook.Faint, PhoneLook.Left);
        panel.Text($"{goods.Name}  {goods.Price}", new(60, -50), new(440, 36), 26, PhoneLook.Accent, PhoneLook.Left);
        AddAssurance(page, 332);
        return page.Buttons("关闭", ("购买", buy));
    }

    public static Page Mail(
        IEnumerable<PublisherProfile.Letter> mail,
        List<PublisherProfile.Letter> unread,
        Action claim
    )
    {
        var shown = mail.OrderByDescending(unread.Contains).Take(MostLetters).ToList();
        var page = new Page("MailPage", new(720, 212 + LetterHeight * Math.Max(1, shown.Count))).Titled("邮件");
        if (shown.Count == 0)
            page.Card.Text("没有邮件", page.At(156), new(page.Width, 36), 22, PhoneLook.Faint);
        foreach (var (index, letter) in shown.Index())
        {
            var isUnread = unread.Contains(letter);
            var row = page
                .Card.Box(page.At(156 + index * LetterHeight), new(page.Width, LetterHeight - 12), PhoneLook.Panel)
                .Node;
            row.Icon("mail", new(-274, 0), 60).IsGreyed = !isUnread;
            row.Text(letter.Title, new(0, 24), new(450, 32), 23, PhoneLook.Ink, PhoneLook.Left);
            row.Text(letter.Text, new(0, -16), new(450, 48), 17, PhoneLook.Faint, PhoneLook.Left);
            row.Text(
                isUnread ? "未领取" : "已领取",
                new(272, 0),
                new(80, 30),
                19,
                isUnread ? PhoneLook.Accent : PhoneLook.Faint
            );
        }
        return page.Buttons("关闭", unread.Count > 0 ? ("全部领取", claim) : null);
    }

    public static Page Document(string title, string text)
    {
        var page = new Page("DocumentPage", new(760, 464)).Titled(title);
        page.Card.Text(text, page.At(234), new(page.Width, 248), 22, PhoneLook.Ink, PhoneLook.TopLeft);
        return page.Buttons("关闭");
    }

    public static Page Notice(string title, string text, Action? closed = null) =>
        Message("NoticePage", title, text, closed).Buttons("知道了");

    public static Page Quit(Action quit) =>
        Message("QuitPage", "退出游戏", "进度已保存，确定要退出吗？", null).Buttons("继续游戏", ("退出", quit));

    static Page Message(string name, string title, string text, Action? dismissed)
    {
        var page = new Page(name, new(560, 290)) { Dismissed = dismissed }.Titled(title);
        page.Card.Text(text, page.At(142), new(page.Width, 72), 23, PhoneLook.Ink);
        return page;
    }

    static void AddAssurance(Page page, float down)
    {
        var strip = page.Card.Box(page.At(down), new(page.Width, 76), PhoneLook.CalmPanel).Node;
        strip.Text(NoMoney, new(0, 14), new(page.Width, 30), 21, PhoneLook.Calm);
        strip.Text(NoMoneyInEnglish, new(0, -16), new(page.Width, 26), 17, PhoneLook.Calm);
    }
}
