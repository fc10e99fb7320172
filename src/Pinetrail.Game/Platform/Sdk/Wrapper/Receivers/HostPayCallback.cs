namespace Pinetrail.Game;

/// <summary>Turns a host's payment messages into events.</summary>
public sealed class HostPayCallback : LastingComponent
{
    public event Action<string>? OnSuccessEvt;

    /// <summary>Gives the goods' id and the reason.</summary>
    public event Action<string, string>? OnFailEvt;

    [Receiver]
    public void OnSuccess(string goodsId)
    {
        Journal.Info("Pay OnSuccess");
        OnSuccessEvt?.Invoke(goodsId);
    }

    [Receiver]
    public void OnFail(string data)
    {
        Journal.Info($"Pay OnFail : {data}");
        var json = Wire.ObjectOrNull(data);
        OnFailEvt?.Invoke(json.optString("goodsId", ""), json.optString("msg", ""));
    }
}
