namespace Wondertrails.Tests.Shell.Overlays;

public sealed class LinksTests
{
    /// <summary>A link from outside data may only be a web page: anything else could run a file on a desktop.</summary>
    [Theory]
    [InlineData("https://example.com/app?id=1", true)]
    [InlineData("http://example.com/", true)]
    [InlineData("mailto:someone@example.com", false)]
    [InlineData("file:///usr/bin/xterm", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("example.com", false)]
    [InlineData("", false)]
    public void Only_web_pages_are_opened_from_outside_data(string address, bool opens)
    {
        using var app = TestApp.Start();

        Assert.Equal(opens, Links.OpenWebPage(address));
        Assert.Equal(opens ? 1 : 0, app.Setup.Device.OpenedLinks.Count);
    }
}
