/*
 * Decides whether the title offers the daily reward. showLogin starts CheckLogin, which takes the
 * time from Clock when offline and from a web reply when online, and hands it to OfferReward.
 * There isCanLogin compares it with the recorded last login and moves the streak on.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Pinetrail.Game;

// The daily login check.
public sealed partial class OpeningScene
{
    const int TimeReplyPrefix = 2;

    public static string GetRegexStr(string html, string regex) => Regex.Match(html, regex).Value;

    public void showLogin()
    {
        if (!Platform.IsOnline)
            PaymentSDK.Instance.openInternet();
        Run(CheckLogin());
    }

    /// <summary>Counts a new login day if a whole day has passed since the last; two days break the streak.</summary>
    public bool isCanLogin(DateTime now)
    {
        var stored = DataUtil.GetString(RecordID.LastLoginTime);
        // A missing or unreadable record counts as infinitely long ago, so the login is accepted
        // and the streak starts at 1.
        var days = DateTime.TryParse(stored, CultureInfo.InvariantCulture, out var last)
            ? (now - last).TotalDays
            : double.PositiveInfinity;
        if (days < 1)
            return false;
        DataUtil.SetString(RecordID.LastLoginTime, now.ToString("s", CultureInfo.InvariantCulture));
        // Elapsed time counts, not calendar dates: 30 hours after the last counted login (1.25
        // days) day 3 becomes 4, while after 50 hours (2.08 days) it falls back to 1.
        DataUtil.SetInt(RecordID.LoginDay, days < 2 ? DataUtil.GetInt(RecordID.LoginDay) + 1 : 1);
        return true;
    }

    /// <summary>
    /// Skips the first two characters and reads the rest as Unix seconds. A reply that is too
    /// short, not a number or out of range gives null, as AddSeconds would throw on a date it can't
    /// hold.
    /// </summary>
    static DateTime? LocalTimeOf(string reply) =>
        reply.Length > TimeReplyPrefix
        && long.TryParse(reply.AsSpan(TimeReplyPrefix), CultureInfo.InvariantCulture, out var seconds)
        && seconds >= 0
        && seconds < DateTimeOffset.MaxValue.ToUnixTimeSeconds()
            ? TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch.AddSeconds(seconds), App.Current.Time.LocalTimeZone)
            : null;

    IEnumerable<Wait> CheckLogin()
    {
        if (!Platform.IsOnline)
        {
            OfferReward(Clock.Now);
            yield break;
        }
        var reply = Web.Get(WebServices.Time);
        yield return Wait.Until(() => reply.IsDone);
        // Set before the reply is read, so an unreadable one costs the player the offer but not
        // the start.
        canLoading = true;
        if (LocalTimeOf(reply.Text) is { } now)
            OfferReward(now);
    }

    void OfferReward(DateTime now)
    {
        // isCanLogin must run first, as it also records the login; the second test brings back a
        // reward not yet taken.
        if (isCanLogin(now) || !DataUtil.GetBool(RecordID.TodayRewardGot))
            Ui.ShowPanel(UIPanelNames.LoginRewardPanel);
        else
            UITipsShow.self.showAlertTip(LoginRewardPanel.TakenTip);
    }
}
