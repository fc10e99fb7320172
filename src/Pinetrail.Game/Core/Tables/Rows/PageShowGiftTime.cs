namespace Pinetrail.Game;

/// <summary>How often a gift has been shown on a page.</summary>
public sealed record PageShowGiftTime(int pageId, int giftId, int time);
