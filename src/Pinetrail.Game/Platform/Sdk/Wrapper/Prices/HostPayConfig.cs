/*
 * Keeps a list of charges and a charge type, stores both as JSON in a data-folder file named after
 * the tag, and answers lookups by id. Save and Load need a tag first and return false without one.
 * GetPayItem reads a run-wide index that Begin fills from the list, while the name and id arrays
 * come from the list itself. Load replaces the list but not the index, so it has to come before
 * Begin for its items to be found by id.
 */
using System.Text.Json;

namespace Pinetrail.Game;

/// <summary>The store price points of a build, which it can keep in a file of the data folder.</summary>
public sealed class HostPayConfig : TSingletonM<HostPayConfig>
{
    static readonly PerRun<Dictionary<int, PayItem>> itemsByCharge = new(() => []);

    public static Dictionary<int, PayItem> payIndexMaps => itemsByCharge.Value;

    public string tag { get; set; } = "";
    public List<PayItem> GPPayItems { get; set; } = [];
    public EnumChargeType mChargeType { get; set; }

    public PayItem? GetPayItem(int chargeId) => payIndexMaps.GetValueOrDefault(chargeId);

    public string[] GetChargeNames(bool monthly) =>
        [.. GPPayItems.Where(item => item.isMonthly == monthly).Select(NameInStore)];

    public int[] GetChargeIds() => [.. GPPayItems.Select(item => item.chargeId)];

    public bool Save() =>
        FileName() is { } name
        && DataFolder.Current.TryWrite(name, JsonSerializer.Serialize(new Stored(mChargeType, GPPayItems)));

    public bool Load()
    {
        if (FileName() is not { } name)
            return false;
        // A null from the read becomes the JSON text "null" and ends here, as do broken JSON, a
        // disk failure, an absent list and a null entry. The current values then stay untouched.
        if (Read(name) is not { items: not null } stored || stored.items.Contains(null!))
        {
            Journal.Error($"加载失败[{name}]");
            return false;
        }
        (mChargeType, GPPayItems) = stored;
        return true;
    }

    protected override void Wake() => Instance = this;

    protected override void Begin()
    {
        // An item with neither a gpName nor an iosName stays out of the index. If a charge id
        // repeats, the later item wins.
        foreach (var item in GPPayItems.Where(item => item.gpName != "" || item.iosName != ""))
            payIndexMaps[item.chargeId] = item;
    }

    static Stored? Read(string name)
    {
        try
        {
            return JsonSerializer.Deserialize<Stored>(DataFolder.Current.Read(name) ?? "null");
        }
        catch (Exception failure)
            when (failure is JsonException or InvalidDataException || DataFolder.IsDiskFailure(failure))
        {
            return null;
        }
    }

    /// <summary>
    /// The platform outranks the charge type: on an iPhone even a MI configuration gives iosName.
    /// </summary>
    string NameInStore(PayItem item) =>
        Platform.Kind == PlatformKind.IPhone ? item.iosName
        : mChargeType == EnumChargeType.MI ? item.miName
        : item.gpName;

    string? FileName()
    {
        // Escaped, so that no tag leads out of the folder.
        if (tag != "")
            return $"hostpayconfig_{Uri.EscapeDataString(tag)}.json";
        Journal.Error("请先设置TAG");
        return null;
    }

    sealed record Stored(EnumChargeType payType, List<PayItem> items);
}
