namespace Pinetrail.Game;

/// <summary>An interstitial, a rewarded video or the offer wall.</summary>
public enum PushType
{
    AD = 0,
    Video = 1,
    QRVWall = 3,
}
