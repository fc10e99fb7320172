namespace Pinetrail.Game;

/// <summary>How a request for an ad ended.</summary>
public enum AdPlayResultCode
{
    成功,
    VIP跳过,
    CD,
    上限,
    其他广告播放中,
    无数据,
    跳过,
    未知,
}
