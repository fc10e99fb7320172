namespace Pinetrail.Game;

/// <summary>A fruit that pets eat, and the pack in which it is sold.</summary>
/// <param name="Experience">What one feeding gives. It is also the number of the fruit's kind.</param>
public sealed record PetFood(
    UICurrencyType Currency,
    string Name,
    int Experience,
    int PackIndex,
    int PackCount,
    int PackPrice
)
{
    public static readonly PetFood Pineapple = new(UICurrencyType.Tools1_Apple, "菠萝", 1, 0, 50, 1000);
    public static readonly PetFood Strawberry = new(UICurrencyType.Tools5_Orange, "草莓", 2, 1, 20, 2000);
    public static readonly PetFood Banana = new(UICurrencyType.Tools6_Banana, "香蕉", 3, 2, 20, 4000);
    public static readonly PetFood Watermelon = new(UICurrencyType.Tools7_Watermelon, "西瓜", 10, 3, 10, 10000);
    public static readonly IReadOnlyList<PetFood> All = [Pineapple, Strawberry, Banana, Watermelon];

    public static PetFood? OfKind(int kind) => All.FirstOrDefault(food => food.Experience == kind);

    public static bool IsInStock(int kind, int need) =>
        OfKind(kind) is { } food && GameRecordUtil.GetCurrency(food.Currency) >= need;
}
