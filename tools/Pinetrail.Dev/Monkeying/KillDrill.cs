using System.Diagnostics;
using Pinetrail.Desktop;

namespace Pinetrail.Dev;

/// <summary>
/// Kills a process that plays on a real data folder, at a random moment while it collects coins, pays for coin packs and
/// buys magnets, and then checks the books at the next start.
/// </summary>
public sealed class KillDrill(string folder, int seed)
{
    public const string VictimOption = "--victim";

    const string Playing = "playing",
        Paying = "paying",
        Paid = "paid";
    const int PackCoins = 10_000,
        MagnetPrice = 100,
        MagnetsBought = 10,
        CoinsOnMap = 30,
        LongestLifeMs = 2500;
    const UICurrencyType Magnet = UICurrencyType.Tools2_Magnet;

    static readonly string Map =
        $"theme: meadow\nsections:\n  - |\n    .@.{new string('o', CoinsOnMap)}\n    ###{new string('#', CoinsOnMap)}\n";

    readonly Random random = new(seed);

    /// <summary>How many starts had to deliver an order that the kill had left open.</summary>
    public int Recoveries { get; private set; }

    /// <summary>Coins and what they bought; only packs and collected coins may change it.</summary>
    static long Wealth =>
        GameRecordUtil.GetCurrency(UICurrencyType.Coin) + (long)MagnetPrice * GameRecordUtil.GetCurrency(Magnet);

    /// <summary>One life and one kill; returns what is wrong afterwards, or null.</summary>
    public string? Round()
    {
        var before = Audit();
        var said = LetLiveAndKill();
        var (gain, begun, finished) = (Audit() - before, said.Count(Paying.Equals), said.Count(Paid.Equals));
        var (packs, collected) = Math.DivRem(gain, PackCoins);
        return said is not [Playing, ..] ? "the game did not start"
            : gain < 0 || collected > CoinsOnMap ? $"coins and magnets changed by {gain} in all"
            : packs < finished || packs > begun ? $"{packs} packs arrived of {finished} paid and {begun} begun"
            : null;
    }

    /// <summary>The child's side. It runs at some eight times real speed, so that its writes overlap its frames as in a window.</summary>
    public static void BeVictim(string folder)
    {
        using var data = Open(folder);
        var game = new HeadlessGame(options =>
            options with
            {
                Data = data,
                Content = options.Content.With(LevelFile.PathOf("stage1-1"), Map),
            }
        );
        game.EnterLevel("stage1-1", mission: 5);
        game.Advanced += () => Thread.Sleep(2);
        Console.WriteLine(Playing);
        // Short, so that a victim whose parent is gone doesn't stay for long.
        for (var round = 0; round < 50; round++)
        {
            game.Hold(Key.Right);
            game.Seconds(0.5f);
            game.Release(Key.Right);

            Console.WriteLine(Paying);
            PaymentManager.Instance.StartPayment(ChargeID.Coins_10000);
            game.Pay();
            GameRecordUtil.BuyCurrency(Magnet, MagnetsBought);
            game.Click($"{MagnetPrice * MagnetsBought}金币");
            game.Seconds(1);
            Console.WriteLine(Paid);
        }
    }

    List<string> LetLiveAndKill()
    {
        using var victim = Process.Start(
            new ProcessStartInfo("dotnet", [typeof(KillDrill).Assembly.Location, "kill", VictimOption, folder])
            {
                RedirectStandardOutput = true,
            }
        )!;
        var first = victim.StandardOutput.ReadLine();
        if (victim.WaitForExit(random.Next(LongestLifeMs)))
            return [];
        victim.Kill();
        victim.WaitForExit();
        return [first ?? "", .. victim.StandardOutput.ReadToEnd().Split('\n')];
    }

    /// <summary>Starts the game, lets it deliver open orders, and reads its wealth.</summary>
    long Audit()
    {
        using var data = Open(folder);
        using var game = new HeadlessGame(options => options with { Data = data });
        game.Boot();
        var atStart = Wealth;
        game.Seconds(4);
        Recoveries += Wealth > atStart ? 1 : 0;
        return Wealth;
    }

    static DiskFolder Open(string folder) =>
        DiskFolder.TryOpen(folder, out var data) ? data : throw new CannotRunException($"{folder} is still claimed.");
}
