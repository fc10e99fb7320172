/*
 * Opens treasure boxes through ItemDropMgr and checks the awards it hands back. Box is the
 * receiver: it gathers the awards of successive openings in one list, which the tests then read.
 */
namespace Pinetrail.Tests;

public class DropTests
{
    [Theory]
    [InlineData(5, "2_50 2_100")]
    [InlineData(10000, "2_50 2_100")]
    [InlineData(26, "2_100 2_200 2_500 2_1000 1_2 1_5 3_1 3_3 4_2")]
    public void The_boxes_owned_choose_the_awards_and_a_draw_beyond_the_table_gives_none(int boxes, string expected)
    {
        using var game = TestGame.Booted();
        var box = new Box();
        ItemDropMgr.ownBox = boxes;

        for (var i = 0; i < 200; i++)
            ItemDropMgr.instance!.OpenTresureBox(box);

        // OfType leaves out the null awards. Comparing sets fails on a missing award as well as on
        // an extra one, whatever the order and number of draws.
        Assert.Equal(
            expected.Split(' ').ToHashSet(),
            box.Awards.OfType<LotteryAward>().Select(award => $"{award.itemId}_{award.count}").ToHashSet()
        );
    }

    [Theory]
    [InlineData("quiet", true)]
    [InlineData("failing", false)]
    public void Without_the_servers_word_the_third_award_is_dropped(string profile, bool keepsThird)
    {
        using var game = TestGame.WithPublisher(profile);
        var (box, drops) = (new Box(), ItemDropMgr.instance!);
        drops.InitDropListTable(Wire.Object("""{"items":["2_1"]}"""));
        drops.waitServerCallback = true;

        drops.OpenTresureBox(box);
        game.Seconds(4);

        Assert.Equal(3, box.Awards.Count);
        // A dropped award keeps its slot as null, so the count is three in both cases.
        Assert.Equal(keepsThird, box.Awards[2] != null);
    }

    sealed class Box : IOpenTresureBox
    {
        public List<LotteryAward?> Awards { get; } = [];

        public void SendCardToServer() { }

        public void GetItems(LotteryAward?[] itemArr) => Awards.AddRange(itemArr);
    }
}
