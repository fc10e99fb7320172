namespace Pinetrail.Publisher;

/// <summary>Stands in for the phone and the publisher. It charges no money and sends nothing off the machine.</summary>
public sealed class LocalPublisher : IJavaSide, IWebTransport
{
    const string TimePath = "/cgi-bin/gts/time5a.pr";

    readonly Phone phone;
    readonly Dictionary<string, IJavaObject> classes;

    public LocalPublisher(PublisherProfile profile)
    {
        phone = new Node(nameof(Phone)) { KeptAcrossLoads = true }
            .Enter()
            .Add(new Phone(profile));
        var gameCenter = new GameCenter(phone);
        classes = new()
        {
            ["com.kestro.PaymentSdkV2.PaymentTovo"] = new Cashier(phone),
            ["com.kestro.gamecenter.sdk.offline.api.SdkAPI"] = gameCenter,
            ["com.games.gp.sdks.account.GPSDK"] = gameCenter,
            ["com.kestro.gamecenter.sdk.offline.api.LogAPI"] = new EventRecorder(phone.Events),
            ["com.games.gp.sdks.AdAPIV2"] = new AdNetwork(phone),
            ["com.kestro.adcharage.ui.ShowInfoDialog"] = new ChargeVideoDialog(phone),
            ["com.orvel.gdtsdk.GdtSdkApi"] = new StoreAds(phone),
            ["com.kestro.anzhisdk.AnZhiSDK"] = new Store(phone),
            ["com.kestro.baidusdk.api.BaiDuSDKAPI"] = new Store(phone),
            ["com.kestro.sdk360.api.SDK360API"] = new Store(phone),
        };
        Activity = new GameActivity(phone);
    }

    public IJavaObject Activity { get; }
    public bool IsOnline => phone.Profile.Online;
    public bool OwesAnswers => phone.AnswersOwed > 0;

    public IJavaObject? FindClass(string name) => classes.GetValueOrDefault(name);

    /// <summary>Answers the time service with "0=" and the seconds since 1970, and nothing else at all.</summary>
    public Task<string?> Get(WebQuery query)
    {
        var reply = new TaskCompletionSource<string?>();
        var isServed = phone.ReachesServer && query.PathAndQuery.StartsWith(TimePath, StringComparison.Ordinal);
        phone.Later(() => reply.SetResult(isServed ? $"0={App.Current.Time.GetUtcNow().ToUnixTimeSeconds()}" : null));
        return reply.Task;
    }
}
