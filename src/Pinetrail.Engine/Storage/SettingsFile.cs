using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pinetrail.Engine;

/// <summary>The stored settings on disk: a checksum line and a JSON object, and beside it the last good copy.</summary>
sealed class SettingsFile(DataFolder folder)
{
    const string Name = "settings";
    const string Backup = "settings.last-good";
    const string Damaged = "settings.damaged";

    string? lastGood;

    // A file that exists but can't be read may hold all progress, so it is never written over. Once it is gone, the
    // settings are saved again.
    string? unreadable;
    string? readProblem;

    /// <summary>Why the stored settings could not be read, if they could not.</summary>
    public string? ReadProblem => readProblem;

    public Dictionary<string, string> Load() => Read(Name) ?? Read(Backup) ?? [];

    /// <summary>Says what went wrong, if anything. Safe off the main thread, one call at a time.</summary>
    public SaveOutcome TrySave(Dictionary<string, string> values)
    {
        if (unreadable != null && StillThere(unreadable))
            return new(readProblem, IsUnreadable: true);
        unreadable = readProblem = null;
        var members = new JsonObject();
        foreach (var (key, value) in values)
            members[key] = value;
        var json = members.ToJsonString();
        var text = $"{Checksum(json)}\n{json}";

        // A good copy that can't be kept is no reason to keep the settings themselves from the disk.
        var copyProblem = Attempt(() => folder.Write(Backup, lastGood ?? text));
        var problem = Attempt(() => folder.Write(Name, text));
        if (problem == null)
            lastGood = text;
        return new(problem, CopyProblem: copyProblem);
    }

    static string? Attempt(Action write)
    {
        try
        {
            write();
            return null;
        }
        catch (Exception exception) when (DataFolder.IsDiskFailure(exception))
        {
            return exception.Message;
        }
    }

    bool StillThere(string name)
    {
        try
        {
            return folder.Exists(name);
        }
        catch (Exception exception) when (DataFolder.IsDiskFailure(exception))
        {
            return true;
        }
    }

    Dictionary<string, string>? Read(string name)
    {
        try
        {
            if (folder.Read(name) is not { } text)
                return null;
            if (Parse(text) is { } values)
            {
                lastGood = text;
                return values;
            }
            folder.SetAside(Damaged, text);
            Journal.Error($"The file \"{name}\" is damaged and was set aside.");
        }
        catch (InvalidDataException tooLong)
        {
            folder.MoveAside(name, Damaged);
            Journal.Error($"The file \"{name}\" is damaged and was set aside. {tooLong.Message}");
        }
        catch (Exception exception) when (DataFolder.IsDiskFailure(exception))
        {
            (unreadable, readProblem) = (name, exception.Message);
            Journal.Error(
                $"The file \"{name}\" can't be read, so progress is not saved over it. {readProblem} Move it away, and the game saves again."
            );
        }
        return null;
    }

    // Only what TrySave writes is sound: one object of texts, each key once.
    static readonly JsonSerializerOptions Strict = new() { AllowDuplicateProperties = false };

    /// <summary>The values, or null if the file is damaged, however its checksum reads.</summary>
    static Dictionary<string, string>? Parse(string text)
    {
        // Line ends changed to "\r\n" on the way, or a last line end added, leave the settings as they were.
        if (text.Split('\n', 2) is not [var checksum, var json])
            return null;
        json = json.TrimEnd('\r', '\n');
        if (checksum.TrimEnd('\r') != Checksum(json))
            return null;
        try
        {
            // A null member is no text either, though the serializer lets it through.
            var values = JsonSerializer.Deserialize<Dictionary<string, string>>(json, Strict);
            return values?.ContainsValue(null!) == false ? values : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static string Checksum(string json) => Sha256.HexOf(json);
}

/// <summary>What went wrong when the settings were saved.</summary>
/// <param name="Problem">Why the settings themselves were not saved.</param>
/// <param name="IsUnreadable">Whether that is because the file that they would replace can't be read.</param>
/// <param name="CopyProblem">Why the last good copy was not saved.</param>
readonly record struct SaveOutcome(string? Problem, bool IsUnreadable = false, string? CopyProblem = null);
