namespace Pinetrail.Game;

/// <summary>What the wrapper tells a game.</summary>
public interface SDKCallback
{
    void OnMailCountChanged(int count);

    void UseUIMode(int modeId);

    void OnGotServerData(string data, List<GRewardItem> items);

    void JumpPage(string data);

    void ShowTips(string tip);
}
