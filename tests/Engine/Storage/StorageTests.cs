/*
 * Runs games over a data folder, in memory or on disk, and checks what a later game finds there
 * after a kill, damage, a full disk or a file that can't be read. The settings are a checksum line
 * followed by JSON, with a last good copy beside them to fall back on. Most tests save, change the
 * folder behind the game's back, then restart or open another game and read StoredSettings. Disk
 * writes run off the main thread, so tests that depend on one finishing poll with UntilWritten,
 * and those in memory just let game time pass.
 */
using System.Security.Cryptography;
using System.Text;

namespace Pinetrail.Tests;

public sealed class StorageTests
{
    readonly MemoryFolder folder = new();

    static TestGame Over(DataFolder data) => new(options => options with { Data = data });

    /// <summary>
    /// Starts a second game on a snapshot of the folder, so it sees what was written and not what
    /// the running game still holds in memory. A key that never reached the folder reads as 0.
    /// </summary>
    int AfterAKill(string key)
    {
        using var game = Over(folder.Snapshot());
        return StoredSettings.GetInt(key);
    }

    [Fact]
    public void A_flush_writes_the_whole_frame_and_other_changes_follow_within_a_second()
    {
        using var game = Over(folder);
        StoredSettings.SetInt("price", 1);
        // The flush writes nothing yet, as the 0 below shows. It is carried out with the frame, so
        // the goods set after it are saved together with the price and a kill can't part them.
        StoredSettings.Flush();
        StoredSettings.SetInt("goods", 1);
        Assert.Equal(0, AfterAKill("price"));

        game.Frames();
        // With game time stopped, the change below can only be saved if the delay runs on real
        // time.
        Clock.Scale = 0;
        StoredSettings.SetInt("later", 1);
        Assert.Equal((1, 1, 0), (AfterAKill("price"), AfterAKill("goods"), AfterAKill("later")));

        game.Seconds(1);
        Assert.Equal(1, AfterAKill("later"));
    }

    [Fact]
    public void A_damaged_file_is_set_aside_and_the_last_good_copy_is_used()
    {
        using var game = Over(folder);
        // Two saves are needed: the second puts 222 in the settings and leaves 111 in the last
        // good copy.
        foreach (var coins in (int[])[111, 222])
        {
            StoredSettings.SetInt("coins", coins);
            game.Seconds(1);
        }
        // The value changes but the checksum line does not, so the two no longer agree.
        var damaged = folder.Read("settings")!.Replace("\"222\"", "\"999\"");
        folder.Write("settings", damaged);

        game.Restart();

        Assert.Equal(111, StoredSettings.GetInt("coins"));
        Assert.Equal(damaged, folder.Read("settings.damaged.1"));
    }

    /// <summary>
    /// In turn: values that are not objects, an object cut short, a key given twice, values that
    /// are not texts, and half a surrogate pair.
    /// </summary>
    [Theory]
    [InlineData("[1,2,3]")]
    [InlineData("\"coins\"")]
    [InlineData("5")]
    [InlineData("null")]
    [InlineData("{\"coins\":")]
    [InlineData("{\"coins\":\"333\",\"coins\":\"444\"}")]
    [InlineData("{\"coins\":5}")]
    [InlineData("{\"coins\":null}")]
    [InlineData("{\"coins\":\"\\ud800\"}")]
    public void A_file_whose_checksum_matches_but_that_holds_no_object_of_texts_is_damaged(string json)
    {
        using (var first = Over(folder))
            foreach (var coins in (int[])[111, 222])
            {
                StoredSettings.SetInt("coins", coins);
                first.Seconds(1);
            }
        // The digest is worked out over the bad text itself, so the checksum passes and only the
        // check of the content can turn the file down.
        var damaged = $"{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(json)))}\n{json}";
        folder.Write("settings", damaged);

        using var game = Over(folder);
        game.Boot();

        Assert.Equal(111, StoredSettings.GetInt("coins"));
        Assert.Equal(
            (damaged, 1),
            (folder.Read("settings.damaged.1"), game.TimesLogged("is damaged and was set aside"))
        );
    }

    [Fact]
    public void A_full_disk_is_reported_once_and_on_the_screen_until_it_is_tried_again_with_room()
    {
        // This comes before the game starts, so the device's id, the settings and their good copy
        // all fail to be written, which gives the three problems below.
        folder.IsReadOnly = true;
        using var game = Over(folder);
        game.Boot();
        StoredSettings.SetInt("coins", 7);
        Log.Info("goes nowhere");
        game.Seconds(7);
        Assert.Equal(1, game.TimesLogged("Progress can't be saved"));
        Assert.Contains(StorageNotice.Text(StorageProblems.Unsaved), game.Texts);
        Assert.Equal(
            StorageProblems.Unsaved | StorageProblems.NoGoodCopy | StorageProblems.NoDeviceId,
            StoredSettings.Problems
        );

        folder.IsReadOnly = false;
        // Nothing is set again after room returns: the game has to retry by itself and save the 7
        // it still holds.
        game.Seconds(3);

        Assert.Equal(7, AfterAKill("coins"));
        Assert.Empty(game.Texts.Intersect(StorageNotice.Lines));
        // The id could not be kept at the start either, and is kept once there is room.
        Assert.Equal((1, 32), (game.TimesLogged("device's id can be neither read nor kept"), Device.Id.Length));
        Assert.Equal(Device.Id, folder.Read("device-id"));
    }

    [Theory]
    [InlineData("\n", "\r\n")]
    [InlineData("}", "}\n")]
    [InlineData("}", "}\r\n")]
    public void Settings_whose_line_ends_changed_on_the_way_read_the_same(string end, string changedTo)
    {
        using var game = Over(folder);
        StoredSettings.SetInt("diamonds", 77);
        game.Seconds(1);
        // A carriage return or a last line end added in copying must not count towards the
        // checksum, or the file would be set aside as damaged.
        folder.Write("settings", folder.Read("settings")!.Replace(end, changedTo));

        game.Restart();

        Assert.Equal((77, false), (StoredSettings.GetInt("diamonds"), folder.Exists("settings.damaged.1")));
    }

    [Fact]
    public void A_folder_on_disk_serves_one_game_at_a_time_and_keeps_what_it_quit_with()
    {
        var path = Directory.CreateTempSubdirectory("松林 data").FullName;
        Assert.True(DiskFolder.TryOpen(path, out var first));
        string id;
        // The game is disposed before the folder, so what it saves on quitting still finds the
        // folder open. The name set below is never flushed and relies on that.
        using (first)
        using (Over(first))
        {
            // The lock is held for as long as the first folder is open, so even the same process
            // is refused.
            Assert.False(DiskFolder.TryOpen(path, out _));
            Assert.Throws<ArgumentException>(() => first.Write("../escape", ""));
            StoredSettings.SetString("name", "蒙罗");
            id = Device.Id;
        }

        Assert.True(DiskFolder.TryOpen(path, out var second));
        using (second)
        using (Over(second))
            Assert.Equal(("蒙罗", id), (StoredSettings.GetString("name"), Device.Id));
        Directory.Delete(path, recursive: true);
    }

    [Theory]
    [InlineData(Shape.Folder, "is a folder")]
    [InlineData(Shape.LinkToNowhere, "which does not exist")]
    public void A_lock_that_cannot_be_taken_keeps_every_game_out_and_says_why(Shape shape, string why)
    {
        var path = Directory.CreateTempSubdirectory("data").FullName;
        Give(Path.Combine(path, "lock"), shape);

        Assert.False(DiskFolder.TryOpen(path, out _, out var refusal));
        Assert.False(DiskFolder.TryOpen(path, out _));
        Assert.Contains(why, refusal);
        Assert.Contains("Remove", refusal);
        // Something other than a lock file stands in its place, so the reason must name that and
        // not blame a running game.
        Assert.DoesNotContain("Another game", refusal);
        Directory.Delete(path, recursive: true);
    }

    [Theory]
    [InlineData(Shape.Folder, StorageProblems.Unsaved, "Is a directory")]
    [InlineData(Shape.LinkToNowhere, StorageProblems.Unreadable, "which does not exist")]
    public void Settings_that_cannot_be_read_are_not_written_over_and_the_screen_says_so_until_they_are_gone(
        Shape shape,
        StorageProblems problem,
        string why
    )
    {
        using var disk = new TemporaryFolder();
        using (var first = Over(disk.Folder))
        {
            StoredSettings.SetInt("coins", 111);
            first.Seconds(1);
            // Only quitting saves this value, which moves 111 into the last good copy. The
            // settings are then replaced, so 111 is what the next game can find.
            StoredSettings.SetInt("coins", 222);
        }
        var settings = Path.Combine(disk.Path, "settings");
        File.Delete(settings);
        Give(settings, shape);

        using var game = Over(disk.Folder);
        game.Boot();
        Assert.Equal(111, StoredSettings.GetInt("coins"));
        StoredSettings.SetInt("coins", 333);
        var line = StorageNotice.Text(problem)!;
        UntilWritten(game, () => game.Texts.Contains(line));
        // More time passes with the fault in place, to show that it is logged once and not at each
        // try.
        game.Seconds(5);
        Assert.Equal(1, game.TimesLogged(why));
        // The game must not clear the folder out of its way to save.
        Assert.Equal(shape == Shape.Folder, Directory.Exists(settings));

        Remove(settings);

        // With the obstacle gone the game saves the 333 it kept in memory, and only then does the
        // line leave the screen.
        UntilWritten(game, () => !game.Texts.Contains(line));
        game.Restart();
        Assert.Equal(333, StoredSettings.GetInt("coins"));
    }

    [Fact]
    public void A_good_copy_that_cannot_be_written_keeps_no_progress_from_the_disk()
    {
        using var disk = new TemporaryFolder();
        // A folder under the copy's name makes writing that one file fail while the settings
        // themselves can still be written.
        Directory.CreateDirectory(Path.Combine(disk.Path, "settings.last-good"));
        using var game = Over(disk.Folder);
        game.Boot();
        StoredSettings.SetInt("coins", 5);
        UntilWritten(game, () => game.Texts.Contains(StorageNotice.Text(StorageProblems.NoGoodCopy)!));
        Assert.Equal(1, game.TimesLogged("last good copy of the settings can't be saved"));

        StoredSettings.SetInt("coins", 6);
        game.Restart();

        Assert.Equal(6, StoredSettings.GetInt("coins"));
    }

    [Theory]
    [InlineData("settings", Shape.LinkToZeros)]
    [InlineData("settings", Shape.Huge)]
    [InlineData("device-id", Shape.LinkToZeros)]
    [InlineData("device-id", Shape.Huge)]
    [InlineData(EventFile.Name, Shape.LinkToZeros)]
    [InlineData(EventFile.Name, Shape.Huge)]
    [InlineData("configs/__sdk_ads.conf", Shape.LinkToZeros)]
    [InlineData("configs/__sdk_ads.conf", Shape.Huge)]
    public void A_stored_file_too_long_to_be_one_of_ours_is_damaged_and_never_read_whole(string name, Shape shape)
    {
        using var disk = new TemporaryFolder();
        var path = disk.Path;
        // Two runs, so that the last good copy holds the first whatever the speed of the disk.
        foreach (var coins in (int[])[111, 222])
        {
            using var run = Over(disk.Folder);
            run.Boot();
            StoredSettings.SetInt("coins", coins);
        }
        var file = Path.Combine(path, name);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.Delete(file);
        Give(file, shape);

        using var game = Over(disk.Folder);
        game.Boot();
        game.AwaitPublisher();
        game.Seconds(3);

        // Only a damaged settings file costs progress and falls back to the first run's 111. With
        // another file damaged the 222 stays, and the device's id has its 32 characters in every
        // case, made anew if need be.
        Assert.Equal((name == "settings" ? 111 : 222, 32), (StoredSettings.GetInt("coins"), Device.Id.Length));
        Assert.Equal(name == "settings", Path.Exists(Path.Combine(path, "settings.damaged.1")));
        // Whatever was not set aside or made anew is known to be damaged.
        var isReplaced =
            new FileInfo(file) is { Exists: false } or { LinkTarget: null, Length: < DataFolder.MostBytes };
        // Passes if the file is gone or is now a plain file below the limit. If it still stands as
        // it was, the log must say that it was found too long.
        Assert.True(isReplaced || game.TimesLogged("is longer than 4 MiB") > 0);
    }

    /// <summary>Runs the game until a condition holds, for as long as a write to the disk may take, off the main thread.</summary>
    static void UntilWritten(TestGame game, Func<bool> condition) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    // Each try runs a frame first, since the game takes up the outcome of a write
                    // and redraws its texts only while it runs.
                    game.Frames();
                    return condition();
                },
                TimeSpan.FromMinutes(1)
            )
        );

    /// <summary>
    /// What Give can put where a stored file belongs, each upsetting a plain read or write in its
    /// own way.
    /// </summary>
    public enum Shape
    {
        Folder,
        LinkToNowhere,
        LinkToZeros,
        Huge,
    }

    /// <summary>
    /// The path must be free, so callers delete the real file first; a link can't be made over an
    /// existing one.
    /// </summary>
    static void Give(string path, Shape shape)
    {
        switch (shape)
        {
            case Shape.Folder:
                Directory.CreateDirectory(path);
                break;
            case Shape.LinkToNowhere:
                // The target's folder is never made, so writing through the link fails just as
                // reading does.
                File.CreateSymbolicLink(path, Path.Combine(Path.GetDirectoryName(path)!, "gone", "file"));
                break;
            case Shape.LinkToZeros:
                // Reading this never comes to an end, so a reader has to stop at a limit of its
                // own.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case Shape.Huge:
                // Each digit is one byte, so the file is a single byte over the limit, the
                // smallest size that is too long.
                File.WriteAllText(path, new string('7', DataFolder.MostBytes + 1));
                break;
        }
    }

    static void Remove(string path)
    {
        // A link to nowhere doesn't count as an existing directory, so it goes to File.Delete,
        // which removes the link itself. A folder is deleted only if it is empty.
        if (Directory.Exists(path))
            Directory.Delete(path);
        else
            File.Delete(path);
    }

    /// <summary>A data folder on the disk, deleted when it is disposed.</summary>
    sealed class TemporaryFolder : IDisposable
    {
        public TemporaryFolder()
        {
            Path = Directory.CreateTempSubdirectory("pinetrail").FullName;
            // Opening takes the lock, which this object holds until it is disposed.
            Assert.True(DiskFolder.TryOpen(Path, out var folder));
            Folder = folder;
        }

        public string Path { get; }
        public DiskFolder Folder { get; }

        public void Dispose()
        {
            // The folder is closed before its files are deleted. Tests declare this object ahead
            // of their games, so those are disposed first and can still save on quitting.
            Folder.Dispose();
            Directory.Delete(Path, recursive: true);
        }
    }
}
