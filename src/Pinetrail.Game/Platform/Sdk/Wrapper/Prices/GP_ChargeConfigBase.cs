namespace Pinetrail.Game;

/// <summary>The price table of one store, which names its group when it wakes.</summary>
public abstract class GP_ChargeConfigBase(string store) : Component
{
    public GPChargeConfigGroup mGoup { get; init; } = new();

    public GP_ChargeItem? GetChargeItem(int chargeIndex) => mGoup.items.Find(item => item.chargeIndex == chargeIndex);

    public string[] GetChargeNames(bool monthly) =>
        [.. mGoup.items.Where(item => item.isMonth == monthly).Select(item => item.chargeName)];

    public int[] GetChargeIds() => mGoup.ChargeIds;

    protected override void Wake() => mGoup.desc = store;
}

/// <summary>The price table of <see cref="EnumChargeType.MI"/>.</summary>
public sealed class GP_MIChargeConfig() : GP_ChargeConfigBase("小米");

/// <summary>The price table of <see cref="EnumChargeType.HUAWEI"/>.</summary>
public sealed class GP_HUAWEIChargeConfig() : GP_ChargeConfigBase("华为");

/// <summary>The price table of <see cref="EnumChargeType.SAMSUNG"/>.</summary>
public sealed class GP_SAMSUNGChargeConfig() : GP_ChargeConfigBase("三星");

/// <summary>The price table of <see cref="EnumChargeType.VIVO"/>.</summary>
public sealed class GP_VIVOChargeConfig() : GP_ChargeConfigBase("VIVO");
