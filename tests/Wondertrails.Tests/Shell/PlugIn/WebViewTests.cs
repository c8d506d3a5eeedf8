/*
 * Loads, shows and closes pages through the plug-in's WebViewManager and checks the view, the
 * callbacks and the links opened. Loading puts the address through an optional filter and builds a
 * hidden view; displaying makes it visible, and openWebView does both. The page itself opens only
 * in the device's browser, after the gate. The manager holds one view at a time, and webViewClosed
 * tells when a view goes.
 */
using Wondertrails.Shell.PlugIn.WebView;

namespace Wondertrails.Tests.Shell.PlugIn;

public sealed class WebViewTests
{
    private const string Page = "https://example.com/promo?app=7";

    private readonly TestSetup setup = new();
    private readonly List<string> asked = [];
    private readonly List<string> reported = [];
    private readonly List<bool> closed = [];

    /// <summary>
    /// Belongs to the running app, so handlers can be added only after the app has started.
    /// </summary>
    private static WebViewManager WebView => PluginManager.Instance.WebView;

    [Fact]
    public void A_page_shows_its_address_once_displayed_and_opens_in_the_browser_past_the_gate()
    {
        using var app = TestApp.Start(setup);
        app.GoToLanding();
        WebView.webViewClosed += closed.Add;

        Assert.True(WebView.loadWebView(Page, Filter, reported.Add));
        var view = WebView.webView!;
        // The filter is asked once, while loading. Until the page is displayed, its button cannot
        // be reached.
        Assert.Equal([Page], asked);
        Assert.False(view.IsShowing);
        Assert.Null(ParentRoads.FindReachable("Open in browser"));

        WebView.displayWebView();
        app.Wait(0.5f);
        Assert.Equal(Page, view.addressText.Text);
        app.Choose("Open in browser");
        Assert.Empty(setup.Device.OpenedLinks);
        app.PassGate();

        Assert.Equal([Page], setup.Device.OpenedLinks);
        // Passing the gate opens the link, reports the address and closes the view, so nothing is
        // left to close by hand.
        Assert.Equal([Page], reported);
        Assert.Equal([true], closed);
        Assert.Null(WebView.webView);
        Assert.Null(Director.FindNamed("Plug-in web view"));
        Assert.False(UIOverlayHandler.instance.Dimmer.isShowing);
    }

    /// <summary>
    /// The filter turns away only the first address. The others pass it and are refused because
    /// they are no http or https page.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/elsewhere")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("example.com/no-scheme")]
    public void A_page_that_the_filter_turns_away_or_that_is_no_web_page_is_not_loaded(string address)
    {
        using var app = TestApp.Start(setup);
        app.GoToLanding();
        app.AllowsErrors = true;

        Assert.False(WebView.openWebView(address, url => url.Contains("elsewhere") ? null : url, reported.Add));
        app.Step();

        Assert.Null(WebView.webView);
        Assert.Null(Director.FindNamed("Plug-in web view"));
        Assert.Empty(setup.Device.OpenedLinks);
    }

    [Fact]
    public void The_close_button_and_the_facade_close_it_on_the_next_step_and_say_so()
    {
        using var app = TestApp.Start(setup);
        app.GoToLanding();
        WebView.webViewClosed += closed.Add;
        List<int> results = [];

        WebView.openWebView(Page, null, null);
        app.Wait(0.5f);
        app.TapAndWait(ParentRoads.Reachable("Close"));
        Assert.Equal([true], closed);

        // This address has 31 + 6 + 200 = 237 letters, so the text is cut to ShownLetters, with
        // the ellipsis counted in.
        WebView.openWebView(Page + "&long=" + new string('x', 200), null, null);
        var view = WebView.webView!;
        Assert.Equal(WebViewUI.ShownLetters, view.addressText.Text.Length);
        Assert.EndsWith("…", view.addressText.Text);
        WebView.closeWebView(results.Add);
        // Closing takes effect with the next step, so a caller still finds the view showing right
        // after the call.
        Assert.True(view.IsShowing);
        app.Step();
        Assert.False(view.IsAlive());
        // With no view left, closing reports 0 instead of 1 and displaying does nothing;
        // webViewClosed is not raised a third time.
        WebView.closeWebView(results.Add);
        WebView.displayWebView();

        Assert.Equal([1, 0], results);
        Assert.Equal([true, true], closed);
        Assert.Empty(setup.Device.OpenedLinks);
    }

    [Fact]
    public void A_new_page_takes_the_place_of_the_one_before()
    {
        using var app = TestApp.Start(setup);
        app.GoToLanding();

        WebView.openWebView("https://example.com/first", null, null);
        var first = WebView.webView!;
        WebView.openWebView(Page, null, null);
        // The first view goes only with a step; after it, a single view may remain.
        app.Step();

        Assert.False(first.IsAlive());
        Assert.Equal(Page, WebView.webView!.address);
        Assert.Single(Director.FindAll<WebViewUI>());
    }

    /// <summary>
    /// Lets every address through unchanged and records it. Returning null instead would turn the
    /// page away.
    /// </summary>
    private string? Filter(string url)
    {
        asked.Add(url);
        return url;
    }
}
