/*
 * Grants orders that arrive as a text of charge ids and counts. MissionOrders starts delayGET,
 * which waits, reads the text in one of two ways and flushes the settings once the grants are
 * made. Both readers end in AddMissionPay, so a charge is granted alike whichever way it was read.
 * No PaymentManager purchase is involved, so its callbacks, redraws and spending totals don't run.
 */
namespace Pinetrail.Game;

/// <summary>Delivers the orders that were paid without the game hearing of it, such as {"21":1,"44":1}.</summary>
public sealed class FailPayManager : LastingComponent
{
    const float DeliverySeconds = 1.5f;
    const string OrdersMessage = "FailPayManager___MissionOrders";

    /// <summary>An order list that the component feeds itself in the editor.</summary>
    public string TextPayInfo { get; init; } = "";

    /// <summary>Whether lists are read as any JSON, or strictly as text.</summary>
    public bool useJsonAny { get; init; }

    [Receiver]
    public void MissionOrders(string payInfo)
    {
        if (payInfo != "")
            Run(delayGET(payInfo));
    }

    public IEnumerable<Wait> delayGET(string payInfo)
    {
        yield return Wait.Seconds(DeliverySeconds);
        if (useJsonAny)
            AnalysisByJson(payInfo);
        else
            AnalysisByString(payInfo);
        StoredSettings.Flush();
    }

    /// <summary>
    /// For {"21":1,"44":1} the outer Inside drops the braces and the split gives "21":1 and "44":1;
    /// the inner Inside then drops the quotes, leaving charge 21 with count 1.
    /// </summary>
    public void AnalysisByString(string payInfo)
    {
        WDebug.WLog($"基础漏单信息_{payInfo}");
        var entries = Inside(payInfo);
        WDebug.WLog($"漏单分割信息{entries}");
        foreach (var entry in entries.Split(','))
            Wire.Read(() =>
            {
                var parts = Wire.Parts(entry, 2, ':');
                var charge = Wire.Integer(Inside(parts[0]));
                if (Wire.Count(parts[1], OrdersMessage) is { } count)
                    AddMissionPay(charge, count);
            });
    }

    public void AnalysisByJson(string payInfo) =>
        Wire.ReadObject(
            payInfo,
            orders =>
            {
                foreach (var (charge, count) in orders)
                    Wire.Read(() =>
                    {
                        var id = Wire.Integer(charge);
                        // The count goes back to text so that both readers share the check in
                        // Wire.Count.
                        if (Wire.Count(count.Text(), OrdersMessage) is { } orders)
                            AddMissionPay(id, orders);
                    });
            }
        );

    public void AddMissionPay(int chargeID, int chargeCount)
    {
        WDebug.WLog($"漏单ID_{chargeID}", $"漏单数量_{chargeCount}");
        if (chargeCount < 1)
            return;
        var charge = (ChargeID)chargeID;
        // Level charges and the level unlock are handled here because ChargeGoods.Grant leaves
        // them to its caller. Their count is not used. In Grant it multiplies currency only: two
        // orders of Diamond_50 give 100 diamonds.
        if (TargetLevel(charge) is { } level)
            GameRecordUtil.SetRoleLevel(GameRecordUtil.RoleID, level);
        else if (charge == ChargeID.LevelUnLock)
            ChargeGoods.OpenChosenMission();
        else
            ChargeGoods.Grant(charge, chargeCount);
    }

    protected override void Wake()
    {
        base.Wake();
        if (Platform.IsEditor)
            MissionOrders(TextPayInfo);
    }

    /// <summary>
    /// Gives the level a charge ends at, so a repeated order sets the same level instead of adding
    /// another.
    /// </summary>
    static int? TargetLevel(ChargeID charge) =>
        charge switch
        {
            ChargeID.RoleAdd2_3 => 3,
            ChargeID.RoleAdd3_4 => 4,
            ChargeID.RoleAdd4_5 => 5,
            _ => null,
        };

    /// <summary>A text without its braces or quotes.</summary>
    static string Inside(string text) => text.Length < 2 ? "" : text[1..^1];
}
