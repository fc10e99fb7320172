namespace Pinetrail.Game;

/// <summary>A rule that pops a gift up on a page, with a chance in percent.</summary>
public sealed record PopGiftConfig(int giftId, int panelId, int probability, int num)
{
    /// <summary>The pop-ups left in this run.</summary>
    public int num { get; set; } = num;
}
