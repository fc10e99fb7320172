/*
 * Counts successful rewarded videos during the first day and sends an event once a count reaches a
 * threshold. AdAnalytics.Played enters at checkIsVideoLiker, and SendOnce holds each event to one
 * send by a stored mark.
 */
namespace Pinetrail.Game;

/// <summary>Reports, once each, how many rewarded videos a player watches on the first day.</summary>
public static class VideoEvents
{
    const int VideosOfALiker = 3;

    static readonly int[] Thresholds = [7, 10, 13];
    static readonly int[] FBThresholds = [3, 5, 7];

    public static bool isFirstDay => Clock.Now - OAdsAPI.FirstInitTime <= TimeSpan.FromDays(1);

    public static void checkIsVideoLiker(string channel, AdType type)
    {
        if (type != AdType.Video || !isFirstDay)
            return;
        // Analytics never stand in the way of a reward.
        Java.Attempt(() =>
        {
            // A Facebook video raises two counts: its own here and the overall one below.
            if (channel.Equals("facebook", StringComparison.OrdinalIgnoreCase))
            {
                var served = DataHelper.Increment("fb_video_success_times__");
                Array.ForEach(FBThresholds, threshold => sendFBVideoFirstEvent(served, threshold));
            }
            var watched = DataHelper.Increment("video_success_times__");
            SendOnce("VideoLike", watched >= VideosOfALiker, mark: "__VideoLike__Send__");
            // Each threshold is tried on each video: at a count of 10, both 7 and 10 are due, and
            // the mark of 7 stops it from going out again.
            Array.ForEach(Thresholds, threshold => sendVideoFirstEvent(watched, threshold));
        });
    }

    public static void sendVideoFirstEvent(int times, int threshold) =>
        SendOnce($"VideoFirstDayCount_{threshold}", times >= threshold);

    public static void sendFBVideoFirstEvent(int times, int threshold) =>
        SendOnce($"VideoFirstDayFBCount_{threshold}", times >= threshold);

    static void SendOnce(string name, bool isDue, string? mark = null)
    {
        // The due test must come first, because MarkOnce uses up the event's single send.
        if (!isDue || !DataHelper.MarkOnce(mark ?? name))
            return;
        PlatManager.CurrentPlat.SendFirebaseLog(name, "");
        PlatManager.CurrentPlat.SendFacebookLog(name, "");
    }
}
