namespace Pinetrail.Game;

/// <summary>The widgets that show the balances.</summary>
public sealed record GoodsShow(Label Diamond, Label Coin, Sprite? Physyics);
