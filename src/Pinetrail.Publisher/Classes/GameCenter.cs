using System.Text.Json;

namespace Pinetrail.Publisher;

/// <summary>The game center: switches, gift codes, mail, the activity page and the publisher's documents.</summary>
sealed class GameCenter(Phone phone) : JavaObject
{
    const string PlayerSetter = "setPlayer";

    bool isStarted;

    PublisherProfile Profile => phone.Profile;
    List<PublisherProfile.Letter> UnreadMail => [.. Profile.Mail.Where(letter => !Account.HasClaimed(GiftOf(letter)))];

    public override object? Call(string method, params object?[] arguments)
    {
        if (!method.StartsWith(PlayerSetter, StringComparison.Ordinal))
            return base.Call(method, arguments);
        phone.Events.Write([method, .. arguments]);
        return null;
    }

    public void InitAPIT(IJavaObject activity, int appId, string channel)
    {
        phone.Events.Write("start", appId);
        if (!isStarted)
            phone.Later(() => Phone.Tell(Phone.ReplyObject, "initLogFlag"));
        isStarted = true;
    }

    public void DoInit(int mode, string extra) => phone.Events.Write("init", mode);

    public string GetUid() => Profile.PlayerId;

    public string GetChannelId() => Profile.Channel;

    public int GetNeverReadMailNum() => UnreadMail.Count;

    public void GetPacksListT(string reply) =>
        Reply(
            reply,
            () =>
                new
                {
                    status = 1,
                    param = Profile.Switches,
                    probability = Profile.Probability,
                }
        );

    public void GetLogInitT(string reply) => Reply(reply, () => new { status = 1, data = Profile.LogFlags });

    public void GetPuzzlePiecesT(string reply) => Reply(reply, () => new { state = "1", data = "1" });

    public void GetCDKeyT(string code, string reply) => Reply(reply, () => Redeem(code.Trim().ToUpperInvariant()));

    public void GetAdPage()
    {
        if (Profile.Texts.ContainsKey("start"))
            phone.Later(() => ShowDocument("公告", "start"));
    }

    public void ShowKefu() => ShowDocument("客服中心", "service");

    public void JumpUserPrivacyPage() => ShowDocument("隐私保护指引", "privacy");

    public void JumpUserServerPage() => ShowDocument("游戏用户协议", "agreement");

    public void GetMailPage()
    {
        var unread = UnreadMail;
        phone.Show(Pages.Mail(Profile.Mail, unread, claim: () => phone.Later(ClaimMail)));
    }

    public bool GetActivityPage()
    {
        if (!phone.ReachesServer || Profile.Discount is not { } offer || Goods.Find(offer.ChargeId) is not { } goods)
            return false;
        phone.Show(
            Pages.Activity(
                offer,
                goods,
                buy: () => Reply("discount", () => new { chargeId = offer.ChargeId, data = offer.Rewards })
            )
        );
        return true;
    }

    static string GiftOf(PublisherProfile.Letter letter) => $"mail {letter.Title}";

    void ShowDocument(string title, string text) => phone.Show(Pages.Document(title, Profile.Text(text)));

    /// <summary>The answer is made when it is sent, so two requests in a row can't both take what there is only once.</summary>
    void Reply(string method, Func<object> answer) =>
        phone.Later(() =>
            Phone.Tell(Phone.ReplyObject, method, phone.ReachesServer ? JsonSerializer.Serialize(answer()) : "")
        );

    object Redeem(string code)
    {
        var gift = $"code {code}";
        var rewards = Profile.GiftCodes.FirstOrDefault(known => known.Key.ToUpperInvariant() == code).Value;
        if (rewards == null || Account.HasClaimed(gift))
            return new { status = 0 };
        Account.Claim(gift);
        return new { status = 1, data = rewards };
    }

    void ClaimMail()
    {
        if (UnreadMail is not { Count: > 0 } letters)
            return;
        var reward = new { status = 1, data = letters.SelectMany(letter => letter.Rewards) };
        if (Phone.Tell(Phone.ReplyObject, "giveUserReward", JsonSerializer.Serialize(reward)))
            letters.ForEach(letter => Account.Claim(GiftOf(letter)));
        Phone.Tell(Phone.ReplyObject, "GetNeverReadMailNum");
    }
}
