namespace Wondertrails.Shell.PlugIn.WebView;

/// <summary>What the web view asks of its opener: where a navigation may go, and what came of closing it.</summary>
public sealed class WebViewCallback
{
    /// <summary>The address to load for the one asked for, or null to load nothing; without one, every address loads.</summary>
    public Func<string, string?>? redirect;

    /// <summary>Told each link that the web view sends to the browser.</summary>
    public readonly Action<string>? urlHandler;

    /// <summary>Told that the view has closed.</summary>
    public readonly Action<int>? closeBrowserHandler;

    public WebViewCallback(Action<string>? urlHandler) => this.urlHandler = urlHandler;

    public WebViewCallback(Action<int> closeBrowserHandler) => this.closeBrowserHandler = closeBrowserHandler;

    /// <summary>Asked before the web view goes to an address.</summary>
    public string? redirectURL(string url)
    {
        return redirect is null ? url : redirect(url);
    }

    public void closeBrowserView(int result) => closeBrowserHandler?.Invoke(result);
}
