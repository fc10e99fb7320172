namespace Pinetrail.Game;

/// <summary>The stores that have price tables.</summary>
public enum EnumChargeType
{
    GooglePlay,
    MI,
    OPPO,
    HUAWEI,
    SAMSUNG,
    VIVO,
}
