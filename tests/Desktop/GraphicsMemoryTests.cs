/*
 * Checks that a remembered answer about the graphics is kept as a file in the cache folder, is
 * used up by the one Recall that reads it, and counts only for the display text it was stored
 * with. The steps share one temporary folder and must run in order, as each Recall depends on what
 * the steps before it left there.
 */
using Pinetrail.Desktop;

namespace Pinetrail.Tests;

public sealed class GraphicsMemoryTests : IDisposable
{
    const string Display = ":1 The X.Org Foundation 12101007, GLX offered";

    readonly DirectoryInfo cache = Directory.CreateTempSubdirectory("graphics ");

    [Fact]
    public void An_answer_serves_one_start_on_its_own_display_until_a_window_opens_again()
    {
        var memory = new GraphicsMemory(cache.FullName, Display);
        Assert.Null(memory.Recall());
        memory.Remember(onCard: true);
        Assert.True(memory.Recall());
        // Taken out while the window opens: if that crashes, the next start asks the display again.
        Assert.Null(memory.Recall());

        memory.Remember(onCard: false);
        Assert.Null(new GraphicsMemory(cache.FullName, ":1 The X.Org Foundation 12101007, GLX missing").Recall());
        memory.Remember(onCard: false);
        Assert.False(memory.Recall());

        // The display line matches, so only the second line, which is neither answer, can make
        // Recall give null.
        File.WriteAllText(Path.Combine(cache.FullName, "graphics"), $"{Display}\nperhaps\n");
        Assert.Null(memory.Recall());

        foreach (var nowhere in (GraphicsMemory[])[new(null, Display), new(cache.FullName, null)])
        {
            nowhere.Remember(onCard: true);
            Assert.False(nowhere.Keeps);
            Assert.Null(nowhere.Recall());
        }
        // The unreadable answer was taken out too, and a memory without a folder or a display
        // wrote nothing.
        Assert.Empty(cache.EnumerateFiles());
    }

    public void Dispose() => cache.Delete(recursive: true);
}
