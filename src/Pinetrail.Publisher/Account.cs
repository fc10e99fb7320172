using System.Security.Cryptography;
using System.Text;

namespace Pinetrail.Publisher;

/// <summary>
/// What the publisher remembers of the player. It lies in the stored settings, so that a receipt reaches the disk with
/// the goods that it stands for, or not at all.
/// </summary>
static class Account
{
    const string OrdersKey = "publisher.orders";

    /// <summary>The charges that were paid and have not reached the game.</summary>
    public static List<int> OpenOrders =>
        [.. StoredSettings.GetString(OrdersKey).Split(',', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];

    public static void AddOrder(int charge) => Store([.. OpenOrders, charge]);

    public static void CloseOrders(params IEnumerable<int> charges)
    {
        var open = OpenOrders;
        foreach (var charge in charges)
            open.Remove(charge);
        Store(open);
    }

    public static bool HasClaimed(string gift) => StoredSettings.Has(ClaimKey(gift));

    public static void Claim(string gift)
    {
        StoredSettings.SetInt(ClaimKey(gift), 1);
        StoredSettings.Flush();
    }

    // A gift code is never stored as it is.
    static string ClaimKey(string gift) =>
        $"publisher.claimed.{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(gift)))}";

    static void Store(List<int> orders)
    {
        StoredSettings.SetString(OrdersKey, string.Join(',', orders));
        StoredSettings.Flush();
    }
}
