using System.Diagnostics;
using Pinetrail.Desktop;

namespace Pinetrail.Dev;

/// <summary>
/// Kills a process that plays on a real data folder, at a random moment while it collects coins, pays for coin packs and
/// buys magnets, and then checks the books at the next start. The victim is the game without its window, or with
/// <paramref name="inWindow"/> the real program in its window, played by the keyboard and mouse (<see cref="WindowVictim"/>).
/// </summary>
public sealed class KillDrill(string folder, int seed, bool inWindow = false) : IDisposable
{
    public const string VictimOption = "--victim";

    const string Playing = "playing",
        Paying = "paying",
        Paid = "paid";
    internal const int PackCoins = 10_000,
        MagnetPrice = 100,
        MagnetsBought = 10,
        CoinsOnMap = 30;
    const int LongestLifeMs = 2500,
        LongestWindowLifeMs = 9000;
    const UICurrencyType Magnet = UICurrencyType.Tools2_Magnet;

    /// <summary>How long a kill that waits for a write waits at most.</summary>
    static readonly TimeSpan WriteWait = TimeSpan.FromSeconds(2);

    /// <summary>
    /// How long before the kill a pack must have been paid for in the window to count as paid. The save is written off the
    /// main thread and may lag behind the game for a moment, and with it the stand-in's receipt, which stands for the
    /// publisher's. The game without its window says when its save has reached the disk instead.
    /// </summary>
    internal static readonly TimeSpan Settling = TimeSpan.FromSeconds(1.5);

    internal static readonly string Map =
        $"theme: meadow\nsections:\n  - |\n    .@.{new string('o', CoinsOnMap)}\n    ###{new string('#', CoinsOnMap)}\n";

    readonly Random random = new(seed);
    readonly WindowVictim? window = inWindow ? new(folder) : null;

    /// <summary>How many starts had to deliver an order that the kill had left open.</summary>
    public int Recoveries { get; private set; }

    /// <summary>How many kills landed while a file of the save was half written.</summary>
    public int MidWrites { get; private set; }

    /// <summary>How many packs and how many lots of magnets the lives bought in all, as the next starts found them.</summary>
    public (long Packs, long Magnets) Bought { get; private set; }

    /// <summary>Coins and what they bought; only packs and collected coins may change it.</summary>
    static long Wealth =>
        GameRecordUtil.GetCurrency(UICurrencyType.Coin) + (long)MagnetPrice * GameRecordUtil.GetCurrency(Magnet);

    public void Dispose() => window?.Dispose();

    /// <summary>One life and one kill; returns what is wrong afterwards, or null.</summary>
    public string? Round()
    {
        var (before, magnetsBefore, problem) = Audit(stage: inWindow);
        if (problem != null)
            return $"the start before the life: {problem}";
        var life = window?.LiveAndDie(random.Next(LongestWindowLifeMs), AtWrite()) ?? LetLiveAndKill();
        MidWrites += life.MidWrite ? 1 : 0;
        var (after, magnetsAfter, afterProblem) = Audit(stage: false);
        var (gain, begun, finished) = (after - before, life.Begun, life.Finished);
        var (packs, collected) = Math.DivRem(gain, PackCoins);
        if (afterProblem == null)
            Bought = (Bought.Packs + packs, Bought.Magnets + (magnetsAfter - magnetsBefore) / MagnetsBought);
        return !life.Started ? $"the game did not start{(life.Fault is { } why ? $" ({why})" : "")}"
            : afterProblem != null ? $"the next start: {afterProblem}"
            : life.Fault != null ? $"the game reported: {life.Fault}"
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
        // It plays until it is killed, or until its parent is gone, which closes its input. A victim that ended after so
        // many rounds could end before a parent slowed down by a busy machine had even read that it plays.
        var parentGone = new CancellationTokenSource();
        new Thread(() =>
        {
            Console.In.ReadToEnd();
            parentGone.Cancel();
        })
        {
            IsBackground = true,
        }.Start();
        while (!parentGone.IsCancellationRequested)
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
            // However slow the disk, a pack counts as paid only once its save is there.
            while (!StoredSettings.IsSaved && !parentGone.IsCancellationRequested)
                game.Frames();
            if (StoredSettings.IsSaved)
                Console.WriteLine(Paid);
        }
    }

    /// <summary>
    /// Kills a victim after a delay: at once, or as soon as it next begins to write a file of its save, which the kill
    /// then cuts short unless the write is very quick.
    /// </summary>
    /// <returns>When it was killed, or null if it ended by itself.</returns>
    internal static long? Kill(Process victim, string folder, TimeSpan delay, bool atWrite)
    {
        if (victim.WaitForExit(delay))
            return null;
        if (atWrite)
        {
            var writing = new TaskCompletionSource();
            using var writes = new FileSystemWatcher(folder, "*.tmp");
            writes.Created += (_, _) =>
            {
                KillNow(victim);
                writing.TrySetResult();
            };
            writes.EnableRaisingEvents = true;
            writing.Task.Wait(WriteWait);
        }
        KillNow(victim);
        var killed = Stopwatch.GetTimestamp();
        victim.WaitForExit();
        return killed;
    }

    /// <summary>Whether a kill left a file of the save half written: one that was begun after a moment and never finished.</summary>
    internal static bool IsHalfWritten(string folder, DateTime since) =>
        Directory.EnumerateFiles(folder, "*.tmp").Any(file => File.GetLastWriteTimeUtc(file) >= since);

    static void KillNow(Process victim)
    {
        try
        {
            victim.Kill();
        }
        catch (InvalidOperationException)
        {
            // It has ended already.
        }
    }

    /// <summary>Half of the kills wait for a write to begin.</summary>
    bool AtWrite() => random.Next(2) == 0;

    Life LetLiveAndKill()
    {
        var born = DateTime.UtcNow;
        using var victim = Process.Start(
            new ProcessStartInfo("dotnet", [typeof(KillDrill).Assembly.Location, "kill", VictimOption, folder])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        var said = new List<(string Line, long At)>();
        var complaints = new List<string>();
        victim.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                lock (complaints)
                    complaints.Add(text);
        };
        victim.BeginErrorReadLine();
        var first = new TaskCompletionSource();
        victim.OutputDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                lock (said)
                    said.Add((text, Stopwatch.GetTimestamp()));
            first.TrySetResult();
        };
        victim.BeginOutputReadLine();
        first.Task.Wait();
        var delay = TimeSpan.FromMilliseconds(random.Next(LongestLifeMs));
        if (Kill(victim, folder, delay, AtWrite()) is not { } killed)
        {
            victim.WaitForExit();
            lock (complaints)
                return new(
                    Started: false,
                    0,
                    0,
                    MidWrite: false,
                    $"it ended by itself, with {victim.ExitCode}: {string.Join(" / ", complaints.Take(3))}"
                );
        }
        // Waits for the end of the output too.
        victim.WaitForExit();
        lock (said)
            return new(
                said is [(Playing, _), ..],
                said.Count(line => line.Line == Paying),
                said.Count(line => line.Line == Paid && line.At < killed),
                IsHalfWritten(folder, born)
            );
    }

    /// <summary>
    /// Starts the game, lets it deliver open orders, and reads its wealth; or says what is wrong with the start. Staged, it
    /// then leaves no magnets and fewer coins than ten magnets cost, so that the next life in the window must pay for a
    /// pack before it can buy magnets, and never spends a magnet that the drill doesn't know of.
    /// </summary>
    (long Wealth, int Magnets, string? Problem) Audit(bool stage)
    {
        using var data = Open(folder);
        using var game = new HeadlessGame(options => options with { Data = data });
        if (inWindow && DateTimeOffset.UtcNow > game.Time.GetUtcNow())
            game.Time.SetUtcNow(DateTimeOffset.UtcNow);
        try
        {
            game.Boot();
            var atStart = Wealth;
            game.Seconds(4);
            Recoveries += Wealth > atStart ? 1 : 0;
        }
        catch (Exception failure) when (failure is InvalidOperationException or TimeoutException)
        {
            return (0, 0, failure.Message);
        }
        var errors = game.Journal.Where(entry => entry is { Severity: >= Severity.Error, IsRoutine: false });
        if (errors.Select(entry => entry.Text).FirstOrDefault() is { } error)
            return (0, 0, error);
        if (GameRecordUtil.GetCurrency(UICurrencyType.Coin) < 0 || GameRecordUtil.GetCurrency(Magnet) < 0)
            return (0, 0, $"a balance is negative: {Wealth}");
        if (stage)
        {
            var coins = GameRecordUtil.GetCurrency(UICurrencyType.Coin);
            GameRecordUtil.SetCurrency(UICurrencyType.Coin, coins % (MagnetPrice * MagnetsBought - CoinsOnMap));
            GameRecordUtil.SetCurrency(Magnet, 0);
        }
        return (Wealth, GameRecordUtil.GetCurrency(Magnet), null);
    }

    static DiskFolder Open(string folder) =>
        DiskFolder.TryOpen(folder, out var data) ? data : throw new CannotRunException($"{folder} is still claimed.");
}

/// <summary>What the drill saw of one life.</summary>
/// <param name="Begun">Purchases of packs that were begun; no more packs may arrive.</param>
/// <param name="Finished">Purchases of packs that were paid for in good time before the kill; no fewer may arrive.</param>
/// <param name="MidWrite">Whether the kill cut a write of the save short.</param>
/// <param name="Fault">A fault that the game reported itself.</param>
sealed record Life(bool Started, int Begun, int Finished, bool MidWrite, string? Fault = null);
