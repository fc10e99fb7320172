/*
 * Keeps one price group per country, checks the groups against each other and writes them to a
 * JSON file. Wake runs the check in the editor only and logs each fault without stopping anything;
 * Save does not run the check itself.
 */
using System.Text.Json;

namespace Pinetrail.Game;

/// <summary>The price tables of <see cref="EnumChargeType.OPPO"/>, one for each country.</summary>
public sealed class GP_OppoChargeConfig : LastingComponent
{
    /// <summary>
    /// Amounts are in hundredths, so this demands whole currency units: 300 passes and 250 does
    /// not.
    /// </summary>
    const int AmountStep = 100;

    public IReadOnlyList<GPChargeConfigGroup> Groups { get; } =
    [
        new() { code = "IN", desc = "印度" },
        new() { code = "ID", desc = "印度尼西亚" },
        new() { code = "TW", desc = "台湾" },
        new() { code = "VN", desc = "越南" },
        new() { code = "TH", desc = "泰国" },
        new() { code = "PH", desc = "菲律宾" },
        new() { code = "MY", desc = "马来西亚" },
    ];

    public bool Save()
    {
        // Only these fields reach the file; a group's code and an item's isMonth and mType are
        // left out.
        var groups = Groups.Select(group => new
        {
            group.desc,
            items = group.items.Select(item => new
            {
                item.chargeIndex,
                item.chargeAmount,
                item.chargeName,
                item.chargeDesc,
            }),
        });
        return DataFolder.Current.TryWrite("oppo_charge.json", JsonSerializer.Serialize(groups));
    }

    /// <summary>What is wrong with the tables, a line for each fault.</summary>
    public IEnumerable<string> Check() =>
        Groups.SelectMany(group => FaultsOf(group).Select(fault => $"{group.desc}: {fault}"));

    protected override void Wake()
    {
        base.Wake();
        if (Platform.IsEditor)
            foreach (var fault in Check())
                Journal.Error(fault);
    }

    IEnumerable<string> FaultsOf(GPChargeConfigGroup group)
    {
        // The set drops duplicates, so indices 1, 2, 2 give two ids for three items and the next
        // test reports them.
        var ids = group.ChargeIds.ToHashSet();
        if (ids.Count < group.items.Count || ids.Any(id => id <= 0))
            yield return "charge indices must be unique and above 0";
        if (group.items.Any(item => item.chargeAmount <= 0 || item.chargeAmount % AmountStep != 0))
            yield return $"amounts must be positive multiples of {AmountStep}";
        if (group.items.Any(item => item.chargeName == "" || item.chargeDesc == ""))
            yield return "a name or a description is empty";
        // Compares as sets, so the order of items does not matter. The first group is the
        // reference and matches itself.
        if (!ids.SetEquals(Groups[0].ChargeIds))
            yield return $"the charges differ from those of {Groups[0].desc}";
        // Skipped while there is no HostPayConfig instance.
        if (HostPayConfig.Instance is { } host && !ids.SetEquals(host.GetChargeIds()))
            yield return $"the charges differ from those of {nameof(HostPayConfig)}";
    }
}
