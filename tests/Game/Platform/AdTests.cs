/*
 * Checks how advertisements are requested, limited, loaded and remembered, with a local publisher
 * whose profile decides what is on offer. Requests enter through PlayerVideoManager or OAdsAPI,
 * while the loading tests listen to LoaderManager.LoadAdEvent to see which units are asked for.
 * Time is the game's own, so days and time-outs pass by advancing its clock or running frames.
 * Tests about stored state restart the game or boot a second one on the same data folder.
 */
using System.Text.Json.Nodes;

namespace Pinetrail.Tests;

public class AdTests
{
    const PlayerVideoManager.VideoPosition Revive = PlayerVideoManager.VideoPosition.死亡复活视频;

    [Fact]
    public void A_watched_video_rewards_five_times_a_day_and_one_closed_early_fails()
    {
        using var game = TestGame.WithPublisher();
        var (rewards, failures) = (0, 0);
        void Play() => PlayerVideoManager.PlayVideoAds(Revive, () => rewards++, () => failures++);
        PlayerVideoManager.ResetVideoCount();

        // This one is closed early, which gives the single failure. It does not use up one of the
        // day's five, as the five watched after it are all rewarded.
        Play();
        game.DismissPhonePage();
        game.Seconds(3);
        for (var i = 0; i < 5; i++)
        {
            Play();
            game.WatchAd();
        }
        // The sixth is over the limit: no page opens and neither callback runs, so the counts stay
        // at 5 and 1.
        Play();
        Assert.Equal((5, 1, null), (rewards, failures, game.PhonePage));
        Assert.Contains("firebase VideoLike", game.PublisherEvents);

        game.Time.Advance(TimeSpan.FromDays(1));
        // The same call that ran at the start clears the count now that the day has changed.
        PlayerVideoManager.ResetVideoCount();
        Assert.Equal(0, PlayerVideoManager.GetCurVideoCount(Revive));
    }

    /// <summary>
    /// The third argument is the position. A VIP is refused at position 3 but still gets position
    /// -1, and the quiet profile has nothing for position 3 where the offers profile plays.
    /// </summary>
    [Theory]
    [InlineData("quiet", false, 3, AdStatus.NO_ADVANCE)]
    [InlineData("offers", true, 3, AdStatus.VIP)]
    [InlineData("offers", true, -1, AdStatus.PLAYING)]
    [InlineData("offers", false, 3, AdStatus.PLAYING)]
    [InlineData("offline", false, -1, AdStatus.NO_CONFIG)]
    public void A_request_is_shown_or_refused_at_once(string profile, bool isVip, int position, AdStatus expected)
    {
        using var game = TestGame.WithPublisher(profile, given => given with { Vip = isVip });
        // Null means that the callback has not run, which tells a video still playing apart from
        // one that was refused.
        bool? heard = null;

        Assert.Equal(expected, (AdStatus)OAdsAPI.ShowAd(position, played => heard = played));

        // A refusal reports false before ShowAd returns, so a caller must be ready for its
        // callback to run inside the call.
        Assert.Equal(expected == AdStatus.PLAYING ? null : false, heard);
    }

    [Fact]
    public void A_positions_limit_lets_one_more_play_and_lasts_until_the_next_day()
    {
        using var game = TestGame.WithPublisher(
            "quiet",
            profile => profile with { AdRules = Json("""[{"site":1,"rate":100,"limit":1}]""") }
        );
        AdStatus Show() => (AdStatus)OAdsAPI.ShowAd(1, null);
        // With a limit of 1 both of these play and the third request is refused: the limit is
        // passed only once the count is above it.
        for (var i = 0; i < 2; i++)
        {
            Show();
            game.WatchAd();
        }

        // The refusal after a restart shows that the count is stored and not just held in memory.
        game.Restart();
        game.AwaitPublisher();
        Assert.Equal(AdStatus.PALY_TIMES_LIMIT, Show());
        game.Time.Advance(TimeSpan.FromDays(1));
        game.Restart();
        game.AwaitPublisher();

        Assert.Equal(AdStatus.PLAYING, Show());
        Assert.NotEqual(0, game.TimesLogged("skip: position_1_"));
    }

    [Fact]
    public void Units_load_best_first_time_out_wait_and_are_given_up()
    {
        using var game = TestGame.WithPublisher("offline", profile => profile with { Delay = 0 });
        var asked = new List<string>();
        LoaderManager.LoadAdEvent += (_, unit) => asked.Add(unit.mAdUnitID);
        // With this object inactive the requests get no answer, so the units can only time out.
        Scene.Find(LoadEvents.ObjectName)!.Active = false;

        // Only two of the four entries can be used. The one named spent has 0 where the others
        // have 9, so its 99 at the end does not bring it to the front, and short has too few
        // fields. Of the rest, high ends in 5 and low in 1, so high is asked for first.
        AdHelper.Instance.ParseADConfig(
            Wire.Object(
                """
                {"data":[{"pool_type":1,"retryTimes":2,"batchSize":2,"ad_detail":["n|a|k|low|1|9|1","n|a|k|spent|1|0|99","short|x","n|a|k|high|1|9|5"]}]}
                """
            )
        );
        // By now both units have been asked for once. The long wait after it leaves room for more
        // than the two tries that retryTimes allows, and none may come.
        PassSeconds(game, 85);
        Assert.Equal(["high", "low"], asked);
        PassSeconds(game, 600);

        Assert.Equal(["high", "low", "high", "low"], asked);
    }

    [Fact]
    public void A_banner_with_no_plays_left_is_not_asked_for_again()
    {
        // The strip has a single play, which the ShowBanner below uses up.
        using var game = TestGame.WithPublisher(
            "quiet",
            profile => profile with { AdPools = Json("""[{"pool_type":2,"ad_detail":["n|a|k|strip|2|1|1"]}]""") }
        );
        var (asked, played) = (0, false);
        // The banner was loaded while the game started, before this handler was added, so even the
        // first showing must not raise the count.
        LoaderManager.LoadAdEvent += (_, _) => asked++;
        OAdsAPI.ShowBanner(0, "", bottom: true, result => played = result);
        game.Until(() => played);

        // The ready banner is taken out so that a load has a reason to ask for another; only the
        // used-up play holds it back.
        LoaderManager.removeReady(AdType.Banner, LoaderManager.getReadyAd(AdType.Banner)!);
        LoaderManager.startLoad(AdType.Banner, "test");
        game.Seconds(2);

        Assert.Equal(0, asked);
    }

    [Fact]
    public void A_garbled_configuration_leaves_the_cached_one_for_an_offline_start()
    {
        // Both games use this folder, and the first is disposed of before the second boots, so the
        // second sees just what was stored.
        var disk = new MemoryFolder();
        using (var game = TestGame.Booted(options => options with { Data = disk }))
        {
            game.AwaitPublisher();
            AdHelper.Instance.LoadADConfig();
            // Sends broken JSON to the receiver of the configuration, where the answer to the load
            // would arrive.
            game.FromJava(Scene.Find<ADStringCallback>()!.Node.Name, "OnResult", "{oops");
        }

        using var offline = TestGame.Booted(options => options.WithPublisher("offline") with { Data = disk });
        offline.AwaitPublisher();

        Assert.True(PushDataManager.HasData());
        Assert.NotNull(disk.Read("configs/__sdk_ads.conf"));
    }

    [Fact]
    public void A_first_run_marks_its_day_and_saves_what_was_held_back()
    {
        using var game = TestGame.WithPublisher();
        string Stored() => game.App.Options.Data.Read(DataHelper.SAVER_PATH) ?? "";
        // A change made right after a save stays in memory for a while. Running the game for 31
        // seconds is enough for it to be written without another call to SaveNow.
        DataHelper.SaveNow();
        DataHelper.SetInt("late", 1);
        Assert.DoesNotContain("late", Stored());

        game.Seconds(31);

        Assert.Contains("late", Stored());
        Assert.Equal(AdHelper.GetDayKey(), StoredSettings.GetString("ads__last_day"));
    }

    static JsonArray Json(string text) => Wire.Parse(text)!.AsArray();

    static void PassSeconds(TestGame game, int seconds)
    {
        // One frame lasts one second from here on, so the number of frames equals the seconds; the
        // setting stays on the game afterwards.
        game.FrameLength = 1;
        game.Frames(seconds);
    }
}
