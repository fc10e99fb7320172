using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pinetrail.Game;

/// <summary>Reads and writes the texts that cross the bridge. Whatever is malformed gives a <see cref="FormatException"/>.</summary>
public static class Wire
{
    static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Handles a text from outside, and logs it if it is malformed. Says whether it was sound.</summary>
    public static bool Read(Action handle)
    {
        try
        {
            handle();
            return true;
        }
        catch (FormatException malformed)
        {
            Log.Exception(malformed);
            return false;
        }
    }

    /// <summary>Like <see cref="Read"/>, for a JSON object; an empty text is no reply at all.</summary>
    public static void ReadObject(string text, Action<JsonObject> handle)
    {
        if (text != "")
            Read(() => handle(Object(text)));
    }

    public static JsonObject Object(string text) =>
        Parse(text) as JsonObject ?? throw new FormatException("The text is not a JSON object.");

    public static JsonObject? ObjectOrNull(string text)
    {
        try
        {
            return Object(text);
        }
        catch (FormatException)
        {
            return null;
        }
    }

    /// <summary>Parses JSON, also a text that is written with single quotes throughout.</summary>
    public static JsonNode? Parse(string text)
    {
        try
        {
            var root = JsonNode.Parse(text.Contains('"') ? text : text.Replace('\'', '"'));
            // Nodes decode lazily, so a repeated key or a broken escape would only show when it is read.
            Decode(root);
            return root;
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException or InvalidOperationException)
        {
            throw new FormatException(failure.Message, failure);
        }
    }

    public static JsonNode Member(this JsonObject json, string key) =>
        json[key] ?? throw new FormatException($"\"{key}\" is missing.");

    /// <summary>A string's characters, any other value as JSON, and nothing as the empty text.</summary>
    public static string Text(this JsonNode? value) =>
        value is JsonValue scalar && scalar.TryGetValue(out string? text) ? text : value?.ToJsonString(Readable) ?? "";

    public static int Integer(this JsonNode? value) => Integer(value.Text());

    public static int[] Integers(this JsonArray values) => [.. values.Select(Integer)];

    public static int Integer(string text) =>
        int.TryParse(text, out var value) ? value : throw new FormatException($"\"{text}\" is not a whole number.");

    /// <summary>
    /// A number of things to give or take: a whole number from 1. Anything else, which would turn a taking into a giving,
    /// is refused with a line that names the message.
    /// </summary>
    public static int? Count(string text, string message)
    {
        if (int.TryParse(text, out var count) && count >= 1)
            return count;
        Log.Warning($"{message}: \"{text}\" is not a count of one or more, so it is refused.");
        return null;
    }

    public static int IntegerOr(string text, int fallback) => int.TryParse(text, out var value) ? value : fallback;

    /// <summary>The parts of a text such as "1_2_500", of which there must be at least so many.</summary>
    public static string[] Parts(string text, int count, char separator = '_') =>
        text.Split(separator) is var parts && parts.Length >= count
            ? parts
            : throw new FormatException($"\"{text}\" has fewer than {count} parts.");

    static void Decode(JsonNode? node)
    {
        if (node is JsonValue)
            node.Text();
        foreach (var child in (node as JsonObject)?.Select(member => member.Value) ?? node as JsonArray ?? [])
            Decode(child);
    }
}
