namespace Pinetrail.Publisher;

/// <summary>What is shown in place of an ad: a card that closes itself after a few seconds.</summary>
static class AdCards
{
    const string Slogan = "这里本该有一则广告";

    /// <param name="closed">Hears whether the video was watched to its end.</param>
    public static Page Video(float seconds, Action<bool> closed) =>
        Card(
            "VideoCard",
            "看完即可获得奖励",
            "放弃奖励",
            seconds,
            ended: () => closed(true),
            dismissed: () => closed(false)
        );

    public static Page Interstitial(float seconds, Action closed) =>
        Card("InterstitialCard", "休息一下，马上回来", "关闭", seconds, closed, closed);

    public static Page Banner(bool atBottom, float seconds, Action closed)
    {
        var page = new Page("BannerCard", new(520, 76), edge: new(0, atBottom ? -1 : 1)) { Dismissed = closed };
        page.Card.Icon("play", new(-216, 0), 48);
        page.Card.Text(Slogan, new(-20, 0), new(300, 34), 22, PhoneLook.Ink, PhoneLook.Left);
        var caption = page.Card.Text("", new(190, 0), new(110, 28), 17, PhoneLook.Faint);
        page.Node.Add(new Countdown(seconds, caption, bar: null, page.Close));
        return page;
    }

    static Page Card(string name, string line, string dismiss, float seconds, Action ended, Action dismissed)
    {
        var page = new Page(name, new(760, 520)) { Dismissed = dismissed };
        var screen = page.Card.Box(page.At(214), new(page.Width, 356), PhoneLook.Ink).Node;
        screen.Icon("play", new(0, 56), 112);
        screen.Text(Slogan, new(0, -40), new(600, 44), 32, Rgba.White);
        screen.Text(line, new(0, -84), new(600, 32), 21, PhoneLook.Rule);
        screen.Box(new(0, -146), new(624, 6), PhoneLook.Faint, PhoneLook.Flat);
        var bar = screen.Box(new(0, -146), new(624, 6), PhoneLook.Accent.Lighter(0.3f), PhoneLook.Flat);
        var caption = screen.Text("", new(252, 146), new(130, 30), 19, PhoneLook.Rule, new(1, 0));

        // Enter does nothing here: whoever pressed it twice to start a video should not lose the reward.
        page.Card.Push("Dismiss", dismiss, "Esc", page.At(456), new(300, 60), isMain: false, page.Close, Key.Escape);
        page.Node.Add(new Countdown(seconds, caption, bar, () => page.CloseWith(ended)));
        return page;
    }
}
