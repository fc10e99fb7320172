/*
 * Starts the ad module and shows ads through OAdsAPI, translating its yes-or-no result into the
 * wrapper's callback.
 */
namespace Pinetrail.Game;

/// <summary>The wrapper's way to the ad module.</summary>
public sealed class Push
{
    /// <summary>
    /// The sign decides: -2 is a video, while 0 and 1 are AD.
    /// </summary>
    public static PushType TypeAt(int position) => position < 0 ? PushType.Video : PushType.AD;

    public void Init() =>
        Java.Attempt(() =>
        {
            OAdsAPI.InitSDK();
            QRVControl.mPush.initModule();
        });

    /// <summary>
    /// OAdsAPI reports only whether the ad played, so a failure of any kind reaches the callback as
    /// 未知, and the extra value is always 0.
    /// </summary>
    public void ShowAdAndVideo(int position, AdResultCallback? resultCB)
    {
        Journal.Loud($"ShowAdAndVideo >>> {position}");
        OAdsAPI.ShowAd(
            position,
            played =>
                resultCB?.Invoke(played, TypeAt(position), played ? AdPlayResultCode.成功 : AdPlayResultCode.未知, 0)
        );
    }
}

/// <summary>A platform's side of <see cref="Push"/>.</summary>
public abstract class IPush
{
    public virtual void initModule() { }
}

sealed class Push_Editor : IPush;

sealed class Push_CN : IPush;
