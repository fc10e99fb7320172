using System.Buffers.Binary;
using System.Diagnostics;

namespace Pinetrail.Tests;

/// <summary>An X server of a test's own, the size of the game's window, whose pixels can be read.</summary>
public sealed class VirtualScreen : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    readonly Process server;

    public VirtualScreen(params string[] options)
    {
        string[] arguments =
        [
            "-displayfd",
            "1",
            "-screen",
            "0",
            $"{Width}x{Height}x24",
            "-noreset",
            "-fbdir",
            folder.FullName,
            .. options,
        ];
        server = Process.Start(
            new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        Display = ":" + server.StandardOutput.ReadLine();
    }

    public string Display { get; }

    /// <summary>Row by row from the top.</summary>
    public Rgba[] Pixels()
    {
        // The server keeps the screen in a file: a header, then four bytes for each pixel.
        var dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        var start = dump.Length - Width * Height * 4;
        return
        [
            .. Enumerable
                .Range(0, Width * Height)
                .Select(i => (Rgba)BinaryPrimitives.ReadInt32LittleEndian(dump.AsSpan(start + i * 4))),
        ];
    }

    /// <summary>Ends a process as the system would at shutdown, which lets it clean up.</summary>
    public static void AskToEnd(Process process)
    {
        using var kill = Process.Start("sh", ["-c", $"kill {process.Id}"]);
        if (!process.WaitForExit(TimeSpan.FromSeconds(30)))
            process.Kill();
    }

    public void Dispose()
    {
        AskToEnd(server);
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
