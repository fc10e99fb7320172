using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pinetrail.Publisher;

/// <summary>The ad class: every unit loads, and shows as a plain card.</summary>
sealed class AdNetwork(Phone phone) : JavaObject
{
    enum Kind
    {
        Interstitial,
        Video,
        Banner,
    }

    string eventObject = "";
    Page? banner;

    PublisherProfile Profile => phone.Profile;

    public bool HasAdType(string network, int type) => Enum.IsDefined((Kind)type);

    public bool CheckIsVIP() => Profile.Vip;

    public void SetEventObjName(string name) => eventObject = name;

    /// <summary>
    /// The configuration is written on another thread while the answer waits: its first writing took a frame's time.
    /// </summary>
    public void GetAdConfig(string target, string method)
    {
        var configuration = Task.Run(Configuration);
        phone.Later(() =>
            Phone.Tell(target, method, phone.ReachesServer ? configuration.GetAwaiter().GetResult() : "")
        );
    }

    /// <summary>Nothing is built in.</summary>
    public string GetDefaultAdConfig() => "";

    public void LoadAd(int pool, string units)
    {
        foreach (var unit in JsonNode.Parse(units)!.AsArray())
            Later(phone.ReachesServer ? "onLoadSuccess" : "onLoadFail", unit!, phone.ReachesServer ? "" : "no fill");
    }

    public void ShowAd(int position, string description)
    {
        var unit = JsonNode.Parse(description)!;
        Later("onStartShow", unit);
        switch ((Kind)(int)unit["type"]!)
        {
            case Kind.Video:
                phone.Show(AdCards.Video(Profile.AdSeconds, watched => Finish(unit, watched)));
                break;
            case Kind.Banner:
                banner?.Close();
                banner = AdCards.Banner((bool)unit["bottom"]!, Profile.AdSeconds, () => Finish(unit, played: true));
                phone.Node.AddChild(banner.Node);
                break;
            default:
                phone.Show(AdCards.Interstitial(Profile.AdSeconds, () => Finish(unit, played: true)));
                break;
        }
    }

    public void SendOVLog(string network, int type, int position, string message, string unit) =>
        phone.Events.Write("ad", network, type, position, message, unit);

    public void SendFirebaseLog(string category, string action) => phone.Events.Write("firebase", category, action);

    public void SendFacebookLog(string name, string data) => phone.Events.Write("facebook", name, data);

    public void Log(string message) => phone.Events.Write("ad-log", message);

    /// <summary>
    /// Written node by node: the serializer's first use took up to 70 ms of a frame at start. One writing at a time, as
    /// two threads may not read the profile's nodes at once.
    /// </summary>
    string Configuration()
    {
        lock (Profile)
            return new JsonObject
            {
                ["status"] = 1,
                ["coverParam"] = Profile.AdRules.DeepClone(),
                ["data"] = Profile.AdPools.DeepClone(),
            }.ToJsonString();
    }

    void Finish(JsonNode unit, bool played)
    {
        Later(played ? "onPlaySuccess" : "onPlayFail", unit, played ? "" : "closed early");
        Later("onClose", unit);
    }

    void Later(string method, JsonNode unit, string failure = "")
    {
        var text = JsonSerializer.Serialize(
            new
            {
                revert = unit["revert"],
                code = failure == "" ? 0 : 1,
                msg = failure,
            }
        );
        phone.Later(() => Phone.Tell(eventObject, method, text));
    }
}
