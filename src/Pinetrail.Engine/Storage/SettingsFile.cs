using System.Security.Cryptography;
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

    // A file that exists but can't be read may hold all progress, so it is never written over.
    string? readProblem;

    public Dictionary<string, string> Load() => Read(Name) ?? Read(Backup) ?? [];

    /// <summary>Gives null, or what went wrong. Safe off the main thread, one call at a time.</summary>
    public string? TrySave(Dictionary<string, string> values)
    {
        if (readProblem != null)
            return readProblem;
        var members = new JsonObject();
        foreach (var (key, value) in values)
            members[key] = value;
        var json = members.ToJsonString();
        var text = $"{Checksum(json)}\n{json}";
        try
        {
            folder.Write(Backup, lastGood ?? text);
            folder.Write(Name, text);
            lastGood = text;
            return null;
        }
        catch (Exception exception) when (DataFolder.IsDiskFailure(exception))
        {
            return exception.Message;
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
        catch (Exception exception) when (DataFolder.IsDiskFailure(exception))
        {
            readProblem = exception.Message;
            Journal.Error($"The file \"{name}\" can't be read. {readProblem}");
        }
        return null;
    }

    // Only what TrySave writes is sound: one object of texts, each key once.
    static readonly JsonSerializerOptions Strict = new() { AllowDuplicateProperties = false };

    /// <summary>The values, or null if the file is damaged, however its checksum reads.</summary>
    static Dictionary<string, string>? Parse(string text)
    {
        if (text.Split('\n', 2) is not [var checksum, var json] || checksum != Checksum(json))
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

    static string Checksum(string json) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(json)));
}
