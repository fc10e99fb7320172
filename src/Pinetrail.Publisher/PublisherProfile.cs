using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Pinetrail.Publisher;

/// <summary>What the stand-in answers. A profile's file gives only the members in which it differs from "quiet".</summary>
public sealed record PublisherProfile
{
    public const string DefaultName = "quiet";

    static readonly JsonSerializerOptions Strict = new(JsonSerializerOptions.Web)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public bool Online { get; init; } = true;
    public bool SpecialUser { get; init; }
    public bool Vip { get; init; }

    /// <summary>Every payment and ad load fails, and every server reply is empty.</summary>
    public bool Failing { get; init; }

    /// <summary>Real seconds until an answer.</summary>
    public float Delay { get; init; }

    /// <summary>Real seconds that an ad lasts.</summary>
    public float AdSeconds { get; init; }
    public required string Channel { get; init; }
    public required string PlayerId { get; init; }

    /// <summary>The "param" of the switch reply.</summary>
    public required JsonObject Switches { get; init; }
    public required int[] Probability { get; init; }
    public required int[] LogFlags { get; init; }

    /// <summary>The "data" of the ad configuration.</summary>
    public required JsonArray AdPools { get; init; }

    /// <summary>The "coverParam" of the ad configuration; a position without a rule shows no interstitials.</summary>
    public required JsonArray AdRules { get; init; }

    /// <summary>Reward entries by code.</summary>
    public required Dictionary<string, string[]> GiftCodes { get; init; }
    public required Letter[] Mail { get; init; }
    public Offer? Discount { get; init; }

    /// <summary>Lines by name: help, about, agreement, privacy, service and, if there are any, moreGames and start.</summary>
    public required Dictionary<string, string[]> Texts { get; init; }

    /// <summary>Reads a shipped profile by name, or a file; an <see cref="InvalidDataException"/> says why it can't.</summary>
    public static PublisherProfile Load(string nameOrFile, ContentFiles content)
    {
        try
        {
            var members = Members(DefaultName, content);
            foreach (var (key, value) in Members(nameOrFile, content))
                members[key] = value?.DeepClone();
            return members.Deserialize<PublisherProfile>(Strict)!.Whole();
        }
        catch (Exception failure) when (failure is JsonException || DataFolder.IsDiskFailure(failure))
        {
            throw new InvalidDataException($"The publisher profile \"{nameOrFile}\" can't be read. {failure.Message}");
        }
    }

    /// <summary>The profile, if no list or table of it holds a null; the serializer lets those through.</summary>
    PublisherProfile Whole()
    {
        static void Require(bool whole, string part)
        {
            if (!whole)
                throw new JsonException($"Its \"{part}\" holds a null.");
        }
        static bool IsWhole(string?[]? texts) => texts != null && !texts.Contains(null);
        Require(!Mail.Contains(null!), "mail");
        for (var i = 0; i < Mail.Length; i++)
            Require(IsWhole(Mail[i].Rewards), $"mail[{i}].rewards");
        foreach (var (code, rewards) in GiftCodes)
            Require(IsWhole(rewards), $"giftCodes.{code}");
        foreach (var (name, lines) in Texts)
            Require(IsWhole(lines), $"texts.{name}");
        Require(Discount == null || IsWhole(Discount.Rewards), "discount.rewards");
        return this;
    }

    public string Text(string name) => string.Join('\n', Texts.GetValueOrDefault(name) ?? []);

    static JsonObject Members(string nameOrFile, ContentFiles content)
    {
        var text =
            content.Read($"publisher/{nameOrFile}.json")
            ?? (File.Exists(nameOrFile) ? File.ReadAllText(nameOrFile) : null);
        if (text == null)
        {
            var names = string.Join(", ", content.List("publisher").Select(Path.GetFileNameWithoutExtension));
            throw new InvalidDataException(
                $"There is no publisher profile \"{nameOrFile}\". Give a file, none, or one of: {names}."
            );
        }
        return JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject
            ?? throw new JsonException("It is not a JSON object.");
    }

    /// <summary>A mail, which stays unread until its reward entries are claimed.</summary>
    public sealed record Letter(string Title, string Text, string[] Rewards);

    /// <summary>Reward entries that come on top of a charge's own goods.</summary>
    public sealed record Offer(string Title, string Text, int ChargeId, string[] Rewards);
}
