namespace Pinetrail.Game;

/// <summary>A gift pack's page: a row of "gifts".</summary>
public sealed class GiftConfig
{
    public int id;
    public string name = "";
    public string price = "";

    /// <summary>A backslash and an n stand for a line break.</summary>
    public string giftdesc = "";
    public int payId;

    public string Description => giftdesc.Replace("\\n", "\n");
}
