/*
 * Grants items, levels and missions, takes items away and sells discount offers, all from text
 * messages. Lists of rewards end in Grant, which applies the entries one by one through
 * addSingleItem, then saves, shows a single tip and refreshes the currency display. An offer goes
 * through PaymentManager first: cur_discount holds its text until addUserItemByDiscount records it
 * and grants its entries. LoadClaimedOffers refills saveDiscountList from the settings, and has to
 * run before offers arrive for earlier claims to be refused.
 */
using System.Text.Json.Nodes;

namespace Pinetrail.Game;

// Rewards are entries of "type_id_count"; a discount offer is a purchase with such entries on top.
public sealed partial class SDKLinkUI
{
    const int ItemEntry = 1;
    const int LevelEntry = 2;
    const int MissionEntry = 3;
    const int MostClaimedOffers = 1024;

    readonly List<string> saveDiscountList = [];
    string cur_discount = "";

    [Receiver]
    public void giveUserReward(string data)
    {
        Log.Info("{0}___giveUserReward = {1}", TAG, data);
        Wire.ReadObject(data, reward => addUserItemByJsonData(reward.Member("data")));
    }

    [Receiver]
    public void addUserItem(string data) => giveUserReward(data);

    [Receiver]
    public void reduceUserItems(string data)
    {
        Log.Info("{0}___reduceUserItems = {1}", TAG, data);
        Wire.Read(() =>
        {
            // The text is "item_count": "7_3" takes 3 of item 7 by adding -3. When Wire.Count
            // gives null, nothing is taken and no tip appears.
            var parts = Wire.Parts(data, 2);
            var item = Wire.Integer(parts[0]);
            if (Wire.Count(parts[1], $"{TAG}___reduceUserItems") is { } count)
                UITipsShow.self?.showAlertTip(addSingleItem(ItemEntry, item, -count));
        });
    }

    [Receiver]
    public void discount(string str)
    {
        // The whole message text is the offer's identity, so any difference in it makes another
        // offer.
        if (saveDiscountList.Contains(str))
            UITipsShow.self?.showAlertTip("请勿重复领取！");
        else if (!PaymentManager.Instance.isWaitingForResult)
            Wire.ReadObject(
                str,
                offer =>
                {
                    // Set before the payment starts, because the callback reads it. The
                    // isWaitingForResult check above keeps a second offer from replacing it while
                    // a payment is pending.
                    cur_discount = str;
                    PaymentManager.Instance.StartPayment(
                        (ChargeID)offer.Member("chargeId").Integer(),
                        addUserItemByDiscount,
                        offer.Member("data")
                    );
                }
            );
    }

    public void addUserItemByDiscount(ChargeID chargeId, bool isSuccess, object? param)
    {
        if (!isSuccess)
            return;
        // The count before the Add is the next free number: after discount0 and discount1 comes
        // discount2. Loading stops at the first gap, so the numbers must stay consecutive.
        StoredSettings.SetString(OfferKey(saveDiscountList.Count), cur_discount);
        saveDiscountList.Add(cur_discount);
        addUserItemByJsonData(param as JsonNode);
    }

    /// <summary>Grants an array of entries, or entries joined by ",", and shows one tip for all.</summary>
    public void addUserItemByJsonData(JsonNode? data)
    {
        if (data is JsonArray entries)
            Grant([.. entries.Select(Wire.Text)]);
        else
            addUserItemByJsonData(data?.Text());
    }

    public void addUserItemByJsonData(string? data)
    {
        if (data != null)
            Grant(data.Split(','));
    }

    /// <summary>Applies one entry and returns its line of the tip, or the empty text.</summary>
    public string addSingleItem(int type, int id, int count)
    {
        // An unknown type, or an entry with nothing to tell, gives the empty text and therefore no
        // blank line in the joined tip.
        var line = type switch
        {
            ItemEntry or LevelEntry => GiveItem(type, id, count),
            MissionEntry => OpenMissions(id, count),
            _ => null,
        };
        return line == null ? "" : $"{line}\n";
    }

    static string OfferKey(int number) => $"discount{number}";

    static string? GiveItem(int type, int id, int count)
    {
        if (ItemManager.Instance.GetItem(id) is not { } item)
            return null;
        // The count is applied whatever its sign; only the tip differs. The cast to long below
        // lets even the lowest int be negated without overflow.
        item.AddCount(count);
        return (type, count) switch
        {
            (ItemEntry, > 0) => $"恭喜你获得{item.name}x{count}",
            (ItemEntry, _) => $"消耗：{item.name}x{-(long)count}",
            (_, > 0) => $"{item.name}级别+{count}",
            _ => null,
        };
    }

    /// <summary>
    /// Scope 1 opens missions 1 to count, scope 0 only mission count, and scope -1 all of them.
    /// With 100 levels and a count of 150, scope 1 stops at 100 and scope 0 opens nothing. The
    /// range 1 to 0 in the last arm leaves the loop empty.
    /// </summary>
    static string? OpenMissions(int scope, int count)
    {
        var all = ConfigManager.Instance.LevelSize;
        var reached = Math.Min(count, all);
        var (first, last, line) = scope switch
        {
            1 when count > 0 => (1, reached, $"恭喜你开启第1-{reached}关"),
            0 when count > 0 && count <= all => (count, count, $"恭喜你开启第{count}关"),
            -1 => (1, all, "恭喜你开启所有关卡"),
            _ => (1, 0, null),
        };
        for (var mission = first; mission <= last; mission++)
            GameRecordUtil.SetMissionOpen(mission);
        return line;
    }

    void Grant(string[] entries)
    {
        WDebug.WLog("兑换码物品数量", entries.Length);
        Log.Info("{0}___addUserItem_count = {1}", TAG, entries.Length);
        var tip = "";
        foreach (var entry in entries)
            Wire.Read(() => tip += GrantEntry(entry));
        // One flush after the loop covers the whole batch.
        StoredSettings.Flush();
        UITipsShow.self?.showAlertTip(tip);
        PublicMenuPanel.self?.UpdateCurrencyCount();
    }

    string GrantEntry(string entry)
    {
        WDebug.WLog("兑换码物品信息", entry);
        Log.Info("{0}___addUserItem_item = {1}", TAG, entry);
        // The order is type, id, count: "1_20_5" gives 5 of item 20, and "3_-1_0" opens all
        // missions.
        var parts = Wire.Parts(entry, 3);
        return addSingleItem(Wire.Integer(parts[0]), Wire.Integer(parts[1]), Wire.Integer(parts[2]));
    }

    /// <summary>
    /// Reads discount0, discount1 and so on up to the first empty one, and at most
    /// MostClaimedOffers of them.
    /// </summary>
    void LoadClaimedOffers() =>
        saveDiscountList.AddRange(
            Enumerable
                .Range(0, MostClaimedOffers)
                .Select(number => StoredSettings.GetString(OfferKey(number)))
                .TakeWhile(offer => offer != "")
        );
}
