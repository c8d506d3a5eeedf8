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
    public void Only_web_pages_are_opened_from_outside_data_and_only_past_the_gate(string address, bool opens)
    {
        using var app = TestApp.Start();
        app.GoToLanding();

        Assert.Equal(opens, Links.OpenWebPage(address));
        Assert.Empty(app.Setup.Device.OpenedLinks);
        Assert.Equal(opens, ParentRoads.IsGateOpen);
        if (opens)
        {
            app.PassGate();
        }

        Assert.Equal(opens ? [address] : [], app.Setup.Device.OpenedLinks);
    }

    /// <summary>The gate is the one door out: nothing but the links' own opener hands an address to the device.</summary>
    [Fact]
    public void Only_the_links_past_the_gate_reach_the_device_s_opener()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Wondertrails.slnx")))
        {
            root = root.Parent ?? throw new InvalidOperationException("the sources are not above the tests");
        }

        var callers = Directory.EnumerateFiles(Path.Combine(root.FullName, "src"), "*.cs", SearchOption.AllDirectories)
            .Where(file => File.ReadAllText(file).Contains("Device.OpenLink(", StringComparison.Ordinal))
            .Select(file => Path.GetFileName(file));

        Assert.Equal(["Links.cs"], callers);
    }
}
