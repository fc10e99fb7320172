namespace Pinetrail.Game;

/// <summary>One ad unit of one network.</summary>
public sealed class AdDetail
{
    public required string mAdPlat { get; init; }
    public float mAdUnitECPM { get; init; }

    /// <summary>Plays a day.</summary>
    public int mAdUnitLimit { get; init; }
    public AdType mAdUnitType { get; init; }
    public required string mAdAppID { get; init; }
    public required string mAdAppKey { get; init; }
    public required string mAdUnitID { get; init; }

    /// <summary>The banner placement of the unit's latest show.</summary>
    public bool bottom { get; set; }
    public string? bgColor { get; set; }

    public string NetworkKey => $"{mAdPlat}_{mAdUnitID}";

    public override string ToString() =>
        $"广告平台[{mAdPlat}] 广告类型[{mAdUnitType}] 广告ID[{mAdAppID}] 广告单元[{mAdUnitID}] 日上限[{mAdUnitLimit}] ECPM[{mAdUnitECPM}] ";
}
