/*
 * Lets callers read members without testing first: a null map or missing key gives the default or
 * null, as does a member that is not the object or array asked for.
 */
using System.Text.Json.Nodes;

namespace Pinetrail.Game;

/// <summary>Optional members of a JSON object.</summary>
public static class JsonExtension
{
    public static int optInt(this JsonObject? map, string key, int def) => Wire.IntegerOr(map.optString(key, ""), def);

    public static string optString(this JsonObject? map, string key, string def) => map?[key]?.Text() ?? def;

    public static JsonObject? optJson(this JsonObject? map, string key) => map?[key] as JsonObject;

    public static JsonArray? optArray(this JsonObject? map, string key) => map?[key] as JsonArray;
}
