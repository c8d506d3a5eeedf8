namespace Wondertrails.Shell.PlugIn.WebView;

/// <summary>
/// The plug-in's web view: a page is loaded, shown, then closed. Only an absolute http or https address is loaded,
/// and the opener's filter may turn it away; the page itself opens in the browser, past the parental gate.
/// </summary>
public sealed class WebViewManager
{
    public delegate void WebViewClosed(bool status);

    /// <summary>The view that was loaded last, until it closes.</summary>
    public WebViewUI? webView { get; private set; }

    /// <summary>Raised, with true, when the view has closed, by its close button or by <see cref="closeWebView()"/>.</summary>
    public event WebViewClosed? webViewClosed;

    /// <summary>Loads a page without showing it; the filter hears the address first, and may refuse it with null.</summary>
    /// <param name="handler">Told each link that leaves for the browser.</param>
    /// <returns>Whether a page was loaded.</returns>
    public bool loadWebView(string webURL, Func<string, string?>? redir, Action<string>? handler)
    {
        closeNow();
        var callback = new WebViewCallback(handler) { redirect = redir };
        if (callback.redirectURL(webURL) is not { } address)
        {
            return false;
        }

        if (Links.AsWebPage(address) is not { } page)
        {
            Log.Warning("The web view was given an address that is not a web page.");
            return false;
        }

        var view = WebViewUI.Create(page, callback);
        view.webViewClosed += status =>
        {
            if (webView == view)
            {
                webView = null;
            }

            webViewClosed?.Invoke(status);
        };
        webView = view;
        return true;
    }

    /// <summary>Loads a page and shows it at once.</summary>
    public bool openWebView(string webURL, Func<string, string?>? redir, Action<string>? handler)
    {
        var loaded = loadWebView(webURL, redir, handler);
        displayWebView();
        return loaded;
    }

    /// <summary>Shows the page that was loaded; without one, or once its screen has gone, nothing shows.</summary>
    public void displayWebView() => Live?.OpenWebView();

    /// <summary>Closes the view on the next step.</summary>
    public void closeWebView() => Live?.CloseWebView();

    /// <summary>Closes the view and tells the handler once it has: 1 when a view was open, and at once 0 when none was.</summary>
    public void closeWebView(Action<int> closeBrowserHandler)
    {
        var callback = new WebViewCallback(closeBrowserHandler);
        if (Live is { } view)
        {
            view.webViewClosed += _ => callback.closeBrowserView(1);
            view.CloseWebView();
        }
        else
        {
            callback.closeBrowserView(0);
        }
    }

    private WebViewUI? Live => webView.IsAlive() ? webView : null;

    /// <summary>A new page takes the place of the one before, which goes without a word.</summary>
    private void closeNow()
    {
        if (Live is { } view)
        {
            view.Object.Destroy();
        }

        webView = null;
    }
}
