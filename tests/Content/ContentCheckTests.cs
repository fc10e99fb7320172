namespace Pinetrail.Tests;

public class ContentCheckTests
{
    [Fact]
    public void The_content_has_no_faults() =>
        Assert.Equal("", string.Join('\n', ContentChecks.All.SelectMany(check => check.Faults())));
}
