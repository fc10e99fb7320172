using System.Security.Cryptography;
using System.Text;

namespace Pinetrail.Tests;

public sealed class StorageTests
{
    readonly MemoryFolder folder = new();

    static TestGame Over(DataFolder data) => new(options => options with { Data = data });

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
        StoredSettings.Flush();
        StoredSettings.SetInt("goods", 1);
        Assert.Equal(0, AfterAKill("price"));

        game.Frames();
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
        foreach (var coins in (int[])[111, 222])
        {
            StoredSettings.SetInt("coins", coins);
            game.Seconds(1);
        }
        var damaged = folder.Read("settings")!.Replace("\"222\"", "\"999\"");
        folder.Write("settings", damaged);

        game.Restart();

        Assert.Equal(111, StoredSettings.GetInt("coins"));
        Assert.Equal(damaged, folder.Read("settings.damaged.1"));
    }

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
    public void A_full_disk_is_reported_once_and_tried_again()
    {
        folder.IsReadOnly = true;
        using var game = Over(folder);
        game.Boot();
        StoredSettings.SetInt("coins", 7);
        Log.Info("goes nowhere");
        game.Seconds(7);
        Assert.Equal(1, game.TimesLogged("can't be saved"));

        folder.IsReadOnly = false;
        game.Seconds(3);

        Assert.Equal(7, AfterAKill("coins"));
    }

    [Fact]
    public void A_folder_on_disk_serves_one_game_at_a_time_and_keeps_what_it_quit_with()
    {
        var path = Directory.CreateTempSubdirectory("松林 data").FullName;
        Assert.True(DiskFolder.TryOpen(path, out var first));
        string id;
        using (first)
        using (Over(first))
        {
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
    [InlineData("directory")]
    [InlineData("link to nowhere")]
    public void A_lock_that_cannot_be_taken_keeps_every_game_out(string blocker)
    {
        var path = Directory.CreateTempSubdirectory("data").FullName;
        var lockPath = Path.Combine(path, "lock");
        if (blocker == "directory")
            Directory.CreateDirectory(lockPath);
        else
            File.CreateSymbolicLink(lockPath, Path.Combine(path, "gone", "lock"));

        Assert.False(DiskFolder.TryOpen(path, out _));
        Assert.False(DiskFolder.TryOpen(path, out _));
        Directory.Delete(path, recursive: true);
    }
}
