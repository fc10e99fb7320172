using System.Globalization;
using System.Text;

namespace Pinetrail.Publisher;

/// <summary>
/// What the publisher remembers of the player. It lies in the stored settings, so that a receipt reaches the disk with
/// the goods that it stands for, or not at all.
/// </summary>
static class Account
{
    const string OrdersKey = "publisher.orders";
    const string DamagedKey = "publisher.orders.damaged";

    /// <summary>The charges that were paid and have not reached the game.</summary>
    public static List<int> OpenOrders
    {
        get
        {
            var text = StoredSettings.GetString(OrdersKey);
            var entries = text.Split(',', StringSplitOptions.RemoveEmptyEntries);
            List<int> orders = [.. entries.Select(Charge).OfType<int>()];
            if (orders.Count < entries.Length)
            {
                // Set aside, so that a hand can still tell what was paid.
                StoredSettings.SetString(DamagedKey, text);
                Journal.Error(
                    $"The stored orders \"{text}\" are damaged and were set aside; \"{string.Join(',', orders)}\" stay open."
                );
                Store(orders);
            }
            return orders;
        }
    }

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
    static string ClaimKey(string gift) => $"publisher.claimed.{Sha256.HexOf(gift)}";

    static int? Charge(string entry) =>
        int.TryParse(entry, NumberStyles.None, CultureInfo.InvariantCulture, out var charge) ? charge : null;

    static void Store(List<int> orders)
    {
        StoredSettings.SetString(OrdersKey, string.Join(',', orders));
        StoredSettings.Flush();
    }
}
