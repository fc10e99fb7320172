namespace Pinetrail.Tests;

public sealed partial class TestGame
{
    public int Coins => GameRecordUtil.GetCurrency(UICurrencyType.Coin);
    public int Diamonds => GameRecordUtil.GetCurrency(UICurrencyType.Diamond);

    /// <summary>A new player's game, just after the first scene has read the tables.</summary>
    public static TestGame Booted(Func<AppOptions, AppOptions>? adjust = null)
    {
        var game = new TestGame(adjust);
        game.Boot();
        return game;
    }

    public int TimesLogged(string text) => Journal.Count(entry => entry.Text.Contains(text));
}
