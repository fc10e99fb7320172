/*
 * Routes messages by kind: rewards and reductions to the user module's callback, rank replies to
 * the two callbacks set here, and the mail count to the game. Missed orders and a refused storage
 * permission go to their hooks in QRVState, or are kept there while no hook is set.
 */
namespace Pinetrail.Game;

/// <summary>The wrapper's own receiver under the name "SDKLinkUI", for a game that has no <see cref="SDKLinkUI"/>.</summary>
public sealed class QRVSDKLinkUI : LastingComponent
{
    public Action<string>? UploadRankCallback { get; set; }
    public Action<string>? RankDataCallback { get; set; }

    static QRVState State => QRVSDK.State;

    [Receiver]
    public void giveUserReward(string data) => State.user?.callback?.giveUserReward(data);

    [Receiver]
    public void reduceUserItems(string data) => State.user?.callback?.reduceUserItems(data);

    [Receiver]
    public void AddItem() { }

    /// <summary>
    /// The message carries no number, so the count is asked of the user module, and is 0 without
    /// one.
    /// </summary>
    [Receiver]
    public void getNeverReadMailNum() => State.mInf?.OnMailCountChanged(State.user?.getNeverReadMailNum() ?? 0);

    [Receiver]
    public void OnUploadRankScoreResultReceiver(string data) => UploadRankCallback?.Invoke(data);

    [Receiver]
    public void OnGetRankDataResultReceiver(string data) => RankDataCallback?.Invoke(data);

    [Receiver]
    public void QRVMissionOrders(string data)
    {
        Journal.Info($"QRVMissionOrders>>>>{data}");
        // An empty text holds no order and is dropped.
        if (data != "")
            (State._onQRVMissOrderEvent ?? State.missOrdersBeforeEventReg.Add)(data);
    }

    [Receiver]
    public void RefuseStoragePermission()
    {
        Journal.Info("RefuseStoragePermission>>>>");
        if (State._onRefuseStoragePermissionEvent is { } hook)
            hook();
        else
            State.isAlreadyRefuseStoragePermission = true;
    }

    protected override void Wake()
    {
        // Renamed first, so that base.Wake already sees the final name.
        Node.Name = nameof(SDKLinkUI);
        base.Wake();
    }
}
