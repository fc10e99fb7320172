/*
 * Drives a headless game with random input until a number of frames has passed or something
 * throws. The static Play picks the settings from the seed and turns an exception from the run
 * into the fault text. A handler on the game's Advanced event counts each frame and runs the
 * watchdog, so a fault surfaces inside whichever action was advancing the game. All choices draw
 * from one seeded Random, so adding, removing or reordering a draw changes what a given seed
 * plays.
 */
using Pinetrail.Publisher;

namespace Pinetrail.Dev;

/// <summary>What a monkey found: the panels that it reached, and the fault that ended its play, if any.</summary>
public sealed record MonkeyRun(int Seed, string Setting, string? Fault, IReadOnlySet<string> Panels);

/// <summary>Plays the game at random under a <see cref="Watchdog"/>. The same seed plays the same way.</summary>
public sealed class Monkey
{
    static readonly string[] Profiles = ["quiet", "offers", "special", "offline", "operator", "failing", "none"];
    static readonly Key[] Keys = [Key.Left, Key.Right, Key.Space, Key.X, Key.C, Key.V, Key.S, Key.Enter, Key.Escape];

    readonly Random random;
    readonly HeadlessGame game;
    readonly Watchdog watchdog = new();
    int frames;

    Monkey(int seed, string profile)
    {
        random = new(seed);
        game = new(options => options.WithPublisher(profile) with { Seed = seed });
    }

    public static MonkeyRun Play(int seed, int frames)
    {
        // Seeds must not be negative, as the remainder is an index. Seed 9 gives profile 2,
        // "special", and 9 / 7 = 1, so an advanced save; seeds 0 to 6 start new, 7 to 20 advanced,
        // and the pattern repeats after 21.
        var (profile, isAdvanced) = (Profiles[seed % Profiles.Length], seed / Profiles.Length % 3 > 0);
        var monkey = new Monkey(seed, profile);
        string? fault = null;
        try
        {
            monkey.Play(isAdvanced, frames);
        }
        catch (Exception exception)
        {
            fault =
                $"at frame {monkey.frames}: {(exception is WatchdogException or InvalidOperationException ? exception.Message : exception)}";
        }
        return new(seed, $"{profile}, {(isAdvanced ? "advanced" : "new")} save", fault, monkey.watchdog.Panels);
    }

    void Play(bool isAdvanced, int length)
    {
        game.OpenTitle();
        if (isAdvanced)
        {
            MakeProgress();
            game.Restart();
        }
        // Attached only after the setup, so its frames neither count towards the length nor reach
        // the watchdog.
        game.Advanced += () =>
        {
            frames++;
            watchdog.Check(game);
        };
        // The length is tested between actions only, so the last one may run past it.
        while (frames < length)
            Act();
        game.Dispose();
    }

    void MakeProgress()
    {
        // At most one less than the mission count, so the mission opened below exists.
        var passed = random.Next(ConfigManager.MissionCount);
        for (var mission = 1; mission <= passed; mission++)
            GameRecordUtil.SetMissionPass(mission, random.Next(1, 4));
        GameRecordUtil.SetMissionOpen(passed + 1);
        GameRecordUtil.SetRoleLevel(random.Next(1, 9), random.Next(1, 6));
        Pet_Manager.SetPetLevel(random.Next(1, 9), random.Next(9));
        foreach (
            var (currency, most) in new[]
            {
                (UICurrencyType.Coin, 30000),
                (UICurrencyType.Diamond, 600),
                (UICurrencyType.Tools1_Apple, 40),
            }
        )
            GameRecordUtil.AddCurrency(currency, random.Next(most));
    }

    void Act()
    {
        var isPlaying = Watchdog.HeroMayAct;
        // The order of the cases matters. In play, 14 to 29 goes to the pilot and 30 to 879 holds
        // a direction; otherwise 14 to 59 drags and 150 to 950 clicks. A requested quit overrides
        // any roll.
        switch (random.Next(1000))
        {
            case var roll when roll < 2 || game.App.QuitRequested:
                game.Restart();
                break;
            case < 8:
                game.App.SetFocus(false);
                game.Frames(random.Next(1, 30));
                game.App.SetFocus(true);
                break;
            case < 14:
                game.Time.AdjustTime(game.Time.GetUtcNow().AddHours(random.Next(-30, 60)));
                break;
            case < 30 when isPlaying:
                HandOverToPilot(random.Next(600, 6000));
                break;
            case < 880 when isPlaying:
                Hold(random.Next(4) == 0 ? Key.Left : Key.Right, tapping: random.Next(5) == 0 ? Key.X : Key.Space);
                break;
            case < 60:
                game.Drag(AnyPoint(), AnyPoint());
                break;
            case < 150 or > 950:
                game.Press(Keys[random.Next(Keys.Length)]);
                break;
            default:
                ClickAnything();
                break;
        }
        // Half of all pauses are too short for a panel to settle.
        game.Frames(random.Next(2) == 0 ? random.Next(1, 4) : random.Next(isPlaying ? 8 : 45));
    }

    void ClickAnything()
    {
        var buttons = game.Buttons;
        watchdog.Saw(buttons);
        game.ClickAt(buttons.Count > 0 ? buttons[random.Next(buttons.Count)].Box.Area.Center : AnyPoint());
    }

    void Hold(Key key, Key tapping)
    {
        game.Hold(key);
        // Counts down through zero, so a draw of 0 to 2 makes one to three taps.
        for (var taps = random.Next(3); taps >= 0; taps--)
        {
            game.Frames(random.Next(4, 25));
            game.Press(tapping);
        }
        game.Release(key);
    }

    /// <summary>Chance alone never gets to the end of a level.</summary>
    void HandOverToPilot(int length)
    {
        var (pilot, end, hero) = (new Pilot(game), frames + length, game.Hero);
        pilot.Played += () =>
        {
            // Throwing from the callback is what breaks off PlayLevel; the catch below takes only
            // this kind, so a watchdog's fault still ends the run.
            if (frames > end || PlayerControl.self != hero || game.App.Scenes.IsLoading || Clock.Scale == 0)
                throw new PilotException("was called off");
        };
        try
        {
            pilot.PlayLevel();
        }
        catch (PilotException)
        {
            // Wherever the pilot gives up, the monkey goes on.
        }
        // The pilot may stop with keys held down, which would carry over into the next action.
        Array.ForEach(Keys, game.Release);
    }

    Vector2 AnyPoint() => new(random.Next(-640, 640), random.Next(-360, 360));
}
