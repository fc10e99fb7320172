/*
 * Gives each host message a result code and sends it through Raise, which logs it, splits its text
 * at underscores and raises OnResultEvt. Malformed text is logged by Wire.Read and raises no
 * event.
 */
namespace Pinetrail.Game;

/// <summary>Turns a host's ad messages, each of which starts with its <see cref="PushType"/>, into one event.</summary>
public sealed class HostAdResultCallback : LastingComponent
{
    /// <summary>
    /// The float is the amount that OnCD and OnQRVWallReward carry, and 0 for the other messages.
    /// </summary>
    public event Action<bool, PushType, AdPlayResultCode, float>? OnResultEvt;

    [Receiver]
    public void OnSuccess(string type) => Raise(nameof(OnSuccess), type, AdPlayResultCode.成功);

    /// <summary>
    /// Listeners get this as a success, and only the result code tells it from OnSuccess, as the
    /// log line is the same.
    /// </summary>
    [Receiver]
    public void OnVIPSkip(string type) => Raise(nameof(OnSuccess), type, AdPlayResultCode.VIP跳过);

    [Receiver]
    public void OnFail(string type) => Raise(nameof(OnFail), type, AdPlayResultCode.未知);

    [Receiver]
    public void OnSkip(string type) => Raise(nameof(OnSkip), type, AdPlayResultCode.跳过);

    [Receiver]
    public void OnNoData(string type) => Raise(nameof(OnNoData), type, AdPlayResultCode.无数据);

    [Receiver]
    public void OnPlaying(string type) => Raise(nameof(OnPlaying), type, AdPlayResultCode.其他广告播放中);

    [Receiver]
    public void OnLimit(string type) => Raise(nameof(OnLimit), type, AdPlayResultCode.上限);

    [Receiver]
    public void OnCD(string data) => Raise($"OnCD:{data}", data, AdPlayResultCode.CD, hasAmount: true);

    [Receiver]
    public void OnQRVWallReward(string data) =>
        Raise($"OnQRVWallReward:{data}", data, AdPlayResultCode.成功, hasAmount: true);

    public string toString() => "[HostAdResultCallback]";

    static float Amount(string text) =>
        float.TryParse(text, out var amount) ? amount : throw new FormatException($"\"{text}\" is not a number.");

    void Raise(string line, string data, AdPlayResultCode result, bool hasAmount = false)
    {
        Journal.Loud(line);
        Wire.Read(() =>
        {
            // With an amount, "3_60" gives type 3 (QRVWall) and 60. Without one, a single part is
            // enough and further parts are ignored.
            var parts = Wire.Parts(data, hasAmount ? 2 : 1);
            var isSuccess = result is AdPlayResultCode.成功 or AdPlayResultCode.VIP跳过;
            // The arguments are parsed only if there is a listener. Listeners run inside
            // Wire.Read, so a FormatException of theirs is logged there too.
            OnResultEvt?.Invoke(isSuccess, (PushType)Wire.Integer(parts[0]), result, hasAmount ? Amount(parts[1]) : 0);
        });
    }
}
