/*
 * Starts a throw with the only nut and resets the record at once; the count must then stay at 0,
 * not fall to -1.
 */
namespace Pinetrail.Tests;

public class LastNutTests
{
    [Fact]
    public void A_throw_that_outlasts_its_run_leaves_no_debt_of_nuts()
    {
        using var game = TestGame.InMap(".@.n..............\n##################");
        game.HoldUntil(Key.Right, () => TmpRecordMgr.Instance.playerStat.NutCount == 1);

        game.Press(Key.X);
        TmpRecordMgr.Instance.Reset(TmpRecordMgr.Instance.CurrentMission);
        game.Seconds(0.8f);

        Assert.Equal(0, TmpRecordMgr.Instance.playerStat.NutCount);
    }
}
