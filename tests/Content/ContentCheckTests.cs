/*
 * Runs the content checks twice over: on the game's own content, where they must find nothing, and
 * on content broken on purpose, where they must name the planted faults. Checks hand back faults
 * as plain strings, so the tests compare or search their text. BadPanel and a replaced stage1-1
 * supply the broken content.
 */
namespace Pinetrail.Tests;

public class ContentCheckTests
{
    /// <summary>
    /// Faults that the checks find and that are still to be judged in their levels: none are left. The list only
    /// shrinks: a fault not on it fails, and so does an entry that is no longer found.
    /// </summary>
    static readonly string[] OpenDrops = [];

    [Fact]
    public void The_content_has_no_faults_but_the_open_drops()
    {
        var faults = ContentChecks.All.SelectMany(check => check.Faults()).ToList();

        // Except matches whole strings, so an entry must repeat a fault's wording exactly; joining
        // what is left makes a failed assertion print it.
        Assert.Equal("", string.Join('\n', faults.Except(OpenDrops)));
        Assert.Equal("", string.Join('\n', OpenDrops.Except(faults)));
    }

    [Fact]
    public void A_bad_panel_is_found_out()
    {
        var faults = string.Join('\n', new SubjectsRunCheck([new BadPanel()]).Faults());

        Assert.Contains("no sprite \"nothing\"", faults);
        Assert.Contains("overflows its box", faults);
        Assert.Contains("the font has no '\u0378'", faults);
        Assert.Contains("itemId = 999", faults);
    }

    [Fact]
    public void Checkpoints_under_fire_and_a_spawn_that_a_monster_reaches_at_once_are_found_out()
    {
        // The ground is row 0, so the symbols stand in row 1. The checkpoint at column 14 is four
        // columns from a spitbud; those at 32 and 51 are at least nine from the nearest, and must
        // not be reported.
        const string Map = """
            theme: meadow
            legend:
              e: { kind: beetle, range: 2 }
              T: spitbud
            sections:
              - |
                ..@..e........P...T.............P........T.........P...G..
                ##########################################################
            """;
        var content = ContentFiles.Shipped.With(LevelFile.PathOf("stage1-1"), Map);

        var threats = new CampaignCheck(content)
            .Faults()
            .Where(fault => fault.StartsWith("stage1-1:") && fault.Contains("lies within"));

        Assert.Equal(
            [
                "stage1-1: the spawn at column 2, row 1 lies within the patrol of the beetle at column 5, row 1",
                "stage1-1: the checkpoint at column 14, row 1 lies within the shots of the spitbud at column 18, row 1",
            ],
            threats
        );
    }

    sealed class BadPanel() : Subject("bad")
    {
        public override void Stage(HeadlessGame game, Staging staging)
        {
            var root = new Node().Enter();
            root.Picture("nothing", default, 50);
            root.Text("这一行字太长，放不进它的框", default, 30, 40);
            // The label is switched off, yet its missing character must still be reported.
            root.Text("\u0378", default, 30, 100).Node.Active = false;
            ItemManager.Instance.GetItem(999);
        }
    }
}
