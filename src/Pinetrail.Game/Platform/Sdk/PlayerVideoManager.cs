namespace Pinetrail.Game;

/// <summary>The game's one entry for rewarded videos and interstitials. It caps the videos of a day.</summary>
public static class PlayerVideoManager
{
    /// <summary>Rewarded videos are negative, and their names are the keys of their stored counts.</summary>
    public enum VideoPosition
    {
        选人界面获得钻石视频 = -1,
        死亡复活视频 = -2,
        主界面插频 = 1,
        选人界面插频 = 2,
        暂停界面插频 = 3,
    }

    public delegate void VideoSuccessCallBack();

    public delegate void VideoFailCallBack();

    public const string SaveDay = "NowDateDay";

    /// <summary>The videos of a day, by the complement of the position.</summary>
    public static IReadOnlyList<int> VideoCount { get; } = [5, 5];

    /// <summary>Plays one ad. When the day's videos are used up, neither callback runs.</summary>
    public static void PlayVideoAds(
        VideoPosition position,
        VideoSuccessCallBack? successCallBack = null,
        VideoFailCallBack? failBack = null
    )
    {
        if (IsRewarded(position) && GetCurVideoCount(position) >= VideoCount[~(int)position])
        {
            Tip("当天没有可播放的视频了,请明天再来");
            return;
        }
        WDebug.WLog("播放广告");
        WDebug.WLog(Platform.IsAndroid ? "进入安卓逻辑" : "进入编辑器播放逻辑");
        if (Platform.IsAndroid)
            QRVSDK.ShowAdAndVideo((int)position, OnResult);
        else
            Reward(position, successCallBack ?? TellSuccess);

        void OnResult(bool isSuccess, PushType type, AdPlayResultCode result, int extra)
        {
            WDebug.WLog("进入广告逻辑");
            WDebug.WLog(isSuccess ? "播放成功" : "二傻子播放失败", type);
            if (isSuccess)
                Reward(position, successCallBack ?? (type == PushType.Video ? TellSuccess : null));
            else
                Fail(type, result, failBack);
        }
    }

    public static int GetCurVideoCount(VideoPosition pos) => StoredSettings.GetInt($"{pos}");

    /// <summary>Counts one more play today.</summary>
    public static void SetCurVideoCount(VideoPosition pos) =>
        StoredSettings.SetInt($"{pos}", GetCurVideoCount(pos) + 1);

    /// <summary>Clears the counts at the first start on another day of the year.</summary>
    public static void ResetVideoCount()
    {
        if (StoredSettings.GetInt(SaveDay) == Clock.Now.DayOfYear)
            return;
        StoredSettings.SetInt(SaveDay, Clock.Now.DayOfYear);
        foreach (var position in Enum.GetValues<VideoPosition>().Where(IsRewarded))
            StoredSettings.SetInt($"{position}", 0);
    }

    static bool IsRewarded(VideoPosition position) => position < 0;

    static void Reward(VideoPosition position, VideoSuccessCallBack? success)
    {
        success?.Invoke();
        if (IsRewarded(position))
            SetCurVideoCount(position);
    }

    static void Fail(PushType type, AdPlayResultCode result, VideoFailCallBack? failBack)
    {
        var isVideo = type == PushType.Video;
        if (isVideo && result == AdPlayResultCode.上限)
            Tip("当天没有可播放的视频了");
        else if (isVideo && result == AdPlayResultCode.其他广告播放中)
            Tip("其他广告播放中，请稍后重试");
        else
            WDebug.WLog(result);

        if (failBack != null)
            failBack();
        else if (isVideo)
            Tip("播放失败");
    }

    static void TellSuccess() => Tip("播放成功");

    static void Tip(string text) => UITipsShow.self?.showAlertTip(text);
}
