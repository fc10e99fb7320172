using System.ComponentModel;
using System.Diagnostics;
using System.Text;
using Pinetrail.Desktop;

namespace Pinetrail.Dev;

/// <summary>
/// The real program in its window on the virtual screen, played through the X server's keyboard and mouse with xdotool:
/// it runs over the drill's map, pays for a pack of coins with a click on the stand-in's payment sheet, and buys magnets
/// with the coins. It learns what happened only from the stand-in's event log, as a player learns it from the phone.
/// </summary>
sealed class WindowVictim(string folder) : IDisposable
{
    const string Scene = "stage1-1";

    /// <summary>For the title, the loading and the start banner.</summary>
    static readonly TimeSpan Opening = TimeSpan.FromSeconds(1.5);
    static readonly TimeSpan Step = TimeSpan.FromSeconds(0.5);
    static readonly TimeSpan Run = TimeSpan.FromSeconds(0.5);
    static readonly TimeSpan SheetRise = TimeSpan.FromSeconds(0.8);

    /// <summary>How long a payment may take to be answered before the player tries again.</summary>
    static readonly TimeSpan AnswerWait = TimeSpan.FromSeconds(3);

    /// <summary>How long the pack's window takes to celebrate and close.</summary>
    static readonly TimeSpan Celebration = TimeSpan.FromSeconds(1.5);

    static readonly TimeSpan WindowWait = TimeSpan.FromSeconds(60);
    static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(50);

    static readonly string PaidLine = $"charge id={(int)ChargeID.Coins_10000} result=1 ";

    readonly DirectoryInfo mapFolder = Directory.CreateTempSubdirectory("pinetrail");
    readonly Dictionary<(int, int), (int X, int Y)> payButtons = [];

    /// <summary>Starts the program, kills it after a delay that counts from its window's appearance, and tells what it did.</summary>
    public Life LiveAndDie(int delayMs, bool atWrite)
    {
        var born = DateTime.UtcNow;
        var events = new EventTail(Path.Combine(folder, EventFile.Name));
        var faults = new List<string>();
        using var victim = Process.Start(
            new ProcessStartInfo(
                "dotnet",
                [typeof(Window).Assembly.Location, "--data", folder, "--level", Scene, Launch.MapOption, WriteMap()]
            )
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        victim.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text && text.StartsWith("Fault", StringComparison.Ordinal))
                lock (faults)
                    faults.Add(text);
        };
        victim.BeginErrorReadLine();
        victim.BeginOutputReadLine();

        if (FindWindow(victim) is not { } window)
        {
            if (!victim.HasExited)
                victim.Kill();
            victim.WaitForExit();
            return new(Started: false, 0, 0, MidWrite: false);
        }
        var player = new Player(victim, window, events, PayButton(window));
        var killing = Task.Run(() => KillDrill.Kill(victim, folder, TimeSpan.FromMilliseconds(delayMs), atWrite));
        player.Play();
        var killed = killing.GetAwaiter().GetResult();
        victim.WaitForExit();
        events.Read();

        var finished = events.Paid.Count(seen =>
            killed is { } at && Stopwatch.GetElapsedTime(seen, at) >= KillDrill.Settling
        );
        lock (faults)
            return new(
                Started: true,
                player.Begun,
                finished,
                KillDrill.IsHalfWritten(folder, born),
                faults.FirstOrDefault() ?? (killed == null ? $"It ended by itself, with {victim.ExitCode}." : null)
            );
    }

    public void Dispose() => mapFolder.Delete(recursive: true);

    string WriteMap()
    {
        var file = Path.Combine(mapFolder.FullName, "map.yaml");
        File.WriteAllText(file, KillDrill.Map);
        return file;
    }

    static string? FindWindow(Process victim)
    {
        var waited = Stopwatch.StartNew();
        while (!victim.HasExited && waited.Elapsed < WindowWait)
        {
            if (
                Xdo("search", "--pid", $"{victim.Id}").Split('\n', StringSplitOptions.RemoveEmptyEntries)
                is [var id, ..]
            )
                return id;
            Thread.Sleep(Poll);
        }
        return null;
    }

    /// <summary>Where the stand-in's pay button lies in a window of this size: found in a game without a window.</summary>
    (int X, int Y) PayButton(string window)
    {
        var geometry = Xdo("getwindowgeometry", "--shell", window)
            .Split('\n')
            .Select(line => line.Split('='))
            .Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        // A window that is gone already has no size; the click then goes nowhere.
        var size = (geometry.GetValueOrDefault("WIDTH", 1280), geometry.GetValueOrDefault("HEIGHT", 720));
        if (payButtons.TryGetValue(size, out var known))
            return known;

        using var game = new HeadlessGame();
        game.App.ScreenSize = new(size.Item1, size.Item2);
        game.Boot();
        PaymentManager.Instance.StartPayment(ChargeID.Coins_10000);
        game.Until(() => game.PhonePage == "PaymentSheet");
        game.Seconds(1);
        var confirm = game.Buttons.Last(button => button.Node.Name == "Confirm");
        var pointer = UiSpace.ToScreen(confirm.Box.Area.Center);
        game.CancelPayment();
        return payButtons[size] = ((int)pointer.X, (int)(size.Item2 - pointer.Y));
    }

    /// <summary>Runs xdotool and gives what it printed; a failure, as for a window that is gone, gives nothing.</summary>
    internal static string Xdo(params string[] arguments)
    {
        try
        {
            using var tool = Process.Start(
                new ProcessStartInfo("xdotool", arguments)
                {
                    RedirectStandardOutput = true,
                    RedirectStandardError = true,
                }
            )!;
            var output = tool.StandardOutput.ReadToEnd();
            tool.WaitForExit();
            return tool.ExitCode == 0 ? output : "";
        }
        catch (Win32Exception)
        {
            throw new CannotRunException("The window drill needs xdotool. Install it (package xdotool).");
        }
    }

    /// <summary>The stand-in's event log as it grows, also past the moment when it starts afresh.</summary>
    sealed class EventTail(string path)
    {
        long offset = File.Exists(path) ? new FileInfo(path).Length : 0;

        /// <summary>When each paid answer was first seen.</summary>
        public List<long> Paid { get; } = [];

        public void Read()
        {
            var seen = Stopwatch.GetTimestamp();
            if ((File.Exists(path) ? new FileInfo(path).Length : 0) < offset)
            {
                Take(ReadFrom(path + ".old", offset), seen);
                offset = 0;
            }
            offset += Take(ReadFrom(path, offset), seen);
        }

        /// <summary>Notes the paid answers among the whole lines, and gives their length.</summary>
        int Take(byte[] bytes, long seen)
        {
            var end = Array.LastIndexOf(bytes, (byte)'\n') + 1;
            var lines = Encoding.UTF8.GetString(bytes, 0, end).Split('\n');
            Paid.AddRange(lines.Where(line => line.Contains(PaidLine, StringComparison.Ordinal)).Select(_ => seen));
            return end;
        }

        static byte[] ReadFrom(string file, long start)
        {
            if (!File.Exists(file))
                return [];
            using var stream = new FileStream(
                file,
                FileMode.Open,
                FileAccess.Read,
                FileShare.ReadWrite | FileShare.Delete
            );
            if (start >= stream.Length)
                return [];
            stream.Position = start;
            var bytes = new byte[stream.Length - start];
            stream.ReadExactly(bytes);
            return bytes;
        }
    }

    /// <summary>The keys and clicks of one life, until the kill ends it.</summary>
    sealed class Player(Process victim, string window, EventTail events, (int X, int Y) payButton)
    {
        /// <summary>How often the player set out to pay for a pack.</summary>
        public int Begun { get; private set; }

        public void Play()
        {
            try
            {
                Xdo("windowfocus", window);
                Wait(Opening);
                Hold("Right", Run);
                PayForPack();
                Wait(Celebration);
                BuyMagnets();
                while (true)
                    Hold("Right", Run);
            }
            catch (OperationCanceledException)
            {
                // The kill came.
            }
        }

        /// <summary>
        /// The magnet button offers magnets for more coins than the player has, so the window sells a pack instead. A try
        /// that doesn't get paid is made again: by then any window that it opened has been answered or is still open, and
        /// no key of the next try can spend a magnet, since magnets come only after the pack.
        /// </summary>
        void PayForPack()
        {
            while (true)
            {
                Begun++;
                var paidBefore = events.Paid.Count;
                Press("v");
                Wait(Step);
                Press("Return");
                Wait(Step);
                Press("Return");
                Wait(SheetRise);
                Xdo("mousemove", "--window", window, $"{payButton.X}", $"{payButton.Y}", "click", "1");
                var waited = Stopwatch.StartNew();
                while (waited.Elapsed < AnswerWait)
                {
                    Wait(Poll);
                    if (events.Paid.Count > paidBefore)
                        return;
                }
            }
        }

        /// <summary>Once only: a second try might find the magnets bought, and spend one.</summary>
        void BuyMagnets()
        {
            Press("v");
            Wait(Step);
            Press("Return");
            Wait(Step);
        }

        void Hold(string key, TimeSpan time)
        {
            StopIfKilled();
            Xdo("keydown", key);
            try
            {
                Wait(time);
            }
            finally
            {
                // Else the X server would hold the key down for the next window.
                Xdo("keyup", key);
            }
        }

        void Press(string key)
        {
            StopIfKilled();
            Xdo("key", key);
        }

        /// <summary>Watches the event log meanwhile.</summary>
        void Wait(TimeSpan time)
        {
            var waited = Stopwatch.StartNew();
            do
            {
                StopIfKilled();
                events.Read();
                Thread.Sleep(Poll);
            } while (waited.Elapsed < time);
        }

        void StopIfKilled()
        {
            if (victim.HasExited)
                throw new OperationCanceledException();
        }
    }
}
