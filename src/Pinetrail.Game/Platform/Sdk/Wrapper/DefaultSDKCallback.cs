/*
 * Implements SDKCallback by writing each message to the journal, without touching the game; for
 * server data only the raw text is written, not the items that come with it.
 */
namespace Pinetrail.Game;

/// <summary>Only logs what the wrapper tells.</summary>
public sealed class DefaultSDKCallback : SDKCallback
{
    public void OnMailCountChanged(int count) => Journal.Info($"OnMailCountChanged:{count}");

    public void UseUIMode(int modeId) => Journal.Info($"UseUIMode:{modeId}");

    public void OnGotServerData(string data, List<GRewardItem> items) => Journal.Info($"OnGotServerData:{data}");

    public void JumpPage(string data) => Journal.Info($"JumpPage:{data}");

    public void ShowTips(string tip) => Journal.Info($"ShowTips:{tip}");
}
