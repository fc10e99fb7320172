/*
 * Runs the built program as a separate process, on a virtual screen or on no display, and judges
 * it by its pixels, its error output and its exit code. Command builds each start and Start
 * launches it; AssertRefused then waits for a start that must fail, with exit code 2 and one line
 * of explanation. A good run must end with code 0. The starts share one temporary data folder
 * unless a case names its own.
 */
using System.Diagnostics;

namespace Pinetrail.Tests;

/// <summary>Starts the real program.</summary>
public sealed class WindowTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    /// <summary>
    /// The name holds Chinese characters and a space, so each start on this folder also tries such
    /// a path.
    /// </summary>
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("松径 data ");

    [Fact]
    public void The_window_shows_a_level_keeps_a_second_game_out_and_closes_in_good_order()
    {
        using var screen = new VirtualScreen();
        using var game = Start(screen.Display, "--level", "guanka01");
        try
        {
            // An early exit ends the wait as well, so that a crash fails at the next line instead
            // of after the full 90 seconds.
            Assert.True(SpinWait.SpinUntil(() => game.HasExited || ShowsMeadow(screen.Pixels()), Patience));
            Assert.False(game.HasExited);
            // The first game is still running on the same data folder, which is what the second
            // must notice.
            AssertRefused(Start(screen.Display), "Another game");
        }
        finally
        {
            VirtualScreen.AskToEnd(game);
        }
        Assert.DoesNotContain("Fault", game.StandardError.ReadToEnd());
        Assert.Equal(0, game.ExitCode);
    }

    [Fact]
    public void What_is_wrong_is_said_in_one_line()
    {
        using var withoutOpenGl = new VirtualScreen("-extension", "GLX");
        // An empty display lets the cases below show an order too: a wrong option, profile, lock
        // or font has to be reported before the missing display is.
        AssertRefused(Start(display: ""), "no display");
        AssertRefused(Start(withoutOpenGl.Display), "OpenGL 3.3");
        AssertRefused(Start(display: "", "--fly"), "--fly");
        AssertRefused(Start(display: "", "--level", "nowhere"), "nowhere");
        AssertRefused(Start(display: "", "--map", "drill.yaml"), "--level");
        AssertRefused(Start(display: "", "--data", ""), "--data takes the path");

        var profile = Path.Combine(data.FullName, "profile.json");
        File.WriteAllText(profile, """{"mail":[null]}""");
        AssertRefused(Start(display: "", "--publisher", profile), "\"mail\" holds a null");

        foreach (
            var (blocker, why) in (ReadOnlySpan<(string, string)>)[("folder", "is a folder"), ("link", "is a link to")]
        )
        {
            var locked = data.CreateSubdirectory(blocker).FullName;
            var lockPath = Path.Combine(locked, "lock");
            // Either the lock's path is taken by a folder, or it is a link whose target lies in a
            // folder that doesn't exist.
            if (blocker == "folder")
                Directory.CreateDirectory(lockPath);
            else
                File.CreateSymbolicLink(lockPath, Path.Combine(locked, "gone", "lock"));
            AssertRefused(Start(display: "", "--data", locked), $"The lock {lockPath} {why}");
        }

        var withoutFonts = Command(display: "");
        // The assignment both points the program at this file and gives the path to write. A
        // configuration that lists no font folders leaves no font to be found.
        File.WriteAllText(
            withoutFonts.Environment["FONTCONFIG_FILE"] = Path.Combine(data.FullName, "fonts.conf"),
            "<fontconfig/>"
        );
        AssertRefused(Process.Start(withoutFonts)!, "Chinese font");
    }

    public void Dispose() => data.Delete(recursive: true);

    Process Start(string display, params string[] options) => Process.Start(Command(display, options))!;

    /// <summary>The program on the test's own data folder, unless the options name another.</summary>
    ProcessStartInfo Command(string display, params string[] options) =>
        new(
            "dotnet",
            [
                Path.Combine(AppContext.BaseDirectory, "Pinetrail.Desktop.dll"),
                .. options.Contains("--data") ? options : ["--data", data.FullName, .. options],
            ]
        )
        {
            Environment = { ["DISPLAY"] = display },
            RedirectStandardError = true,
        };

    static void AssertRefused(Process game, string reason)
    {
        using (game)
        {
            // A game still running by now wasn't refused. Killing it closes its error stream, so
            // that the read below ends and the assertions can fail.
            if (!game.WaitForExit(Patience))
                game.Kill();
            // Single fails on a second line. With no output at all, Split still gives one empty
            // line, which then lacks the reason.
            Assert.Contains(reason, Assert.Single(game.StandardError.ReadToEnd().Trim().Split('\n')));
            Assert.Equal(2, game.ExitCode);
        }
    }

    /// <summary>Sky above, grass across the middle and earth below.</summary>
    static bool ShowsMeadow(Rgba[] pixels)
    {
        // Takes the pixels as rows from the top down. A length that three doesn't divide leaves a
        // short fourth chunk, which is ignored: 100 pixels give 33, 33, 33 and 1.
        var thirds = pixels.Chunk(pixels.Length / 3).ToList();
        bool Covers(int third, float share, Func<Rgba, bool> colour) =>
            thirds[third].Count(colour) > share * thirds[third].Length;
        // The shares are low because scenery and the hero cover part of each third. Of 300 pixels,
        // over 40 of the top 100 must be clearly bluer than red.
        return Covers(0, 0.4f, pixel => pixel.B > pixel.R + 0.2f)
            && Covers(1, 0.2f, pixel => pixel.G > pixel.B + 0.1f && pixel.G > pixel.R)
            && Covers(2, 0.2f, pixel => pixel.R > pixel.G + 0.1f && pixel.G > pixel.B);
    }
}
