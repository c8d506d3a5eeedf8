/*
 * Checks which addresses the desktop device passes on for opening, and in what form, through a
 * launcher that only records the link.
 */
using Wondertrails.Desktop;

namespace Wondertrails.Tests.Desktop;

public sealed class DesktopDeviceTests
{
    [Theory]
    [InlineData("https://a.example/privacy", "https://a.example/privacy")]
    [InlineData("HTTP://a.example/two words\"", "http://a.example/two%20words%22")]
    [InlineData("mailto:help@a.example?subject=Hi%20there", "mailto:help@a.example?subject=Hi%20there")]
    [InlineData("", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("--help https://a.example", null)]
    public void Only_web_and_mail_links_are_opened(string address, string? expected)
    {
        string? launched = null;
        // The launcher reports success for any link it gets, so a false answer with nothing
        // recorded means that the address was turned away before launching.
        var device = new DesktopDevice(link => (launched = link) is not null);

        Assert.Equal(expected is not null, device.OpenLink(address));
        Assert.Equal(expected, launched);
    }
}
