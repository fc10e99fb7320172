namespace Pinetrail.Tests;

public class ContentCheckTests
{
    [Fact]
    public void The_content_has_no_faults() =>
        Assert.Equal("", string.Join('\n', ContentChecks.All.SelectMany(check => check.Faults())));

    [Fact]
    public void A_bad_panel_is_found_out()
    {
        var faults = string.Join('\n', new SubjectsRunCheck([new BadPanel()]).Faults());

        Assert.Contains("no sprite \"nothing\"", faults);
        Assert.Contains("overflows its box", faults);
        Assert.Contains("the font has no '\u0378'", faults);
        Assert.Contains("itemId = 999", faults);
    }

    sealed class BadPanel() : Subject("bad")
    {
        public override void Stage(HeadlessGame game, Staging staging)
        {
            var root = new Node().Enter();
            root.Picture("nothing", default, 50);
            root.Text("这一行字太长，放不进它的框", default, 30, 40);
            root.Text("\u0378", default, 30, 100).Node.Active = false;
            ItemManager.Instance.GetItem(999);
        }
    }
}
