using Wondertrails.Shell.Overlays.Views;

namespace Wondertrails.Shell.PlugIn.WebView;

/// <summary>
/// The plug-in's web view on a machine that shows no web page inside the app: a panel with the page's address, a
/// way to open it in the browser, past the parental gate, and a close button.
/// </summary>
public sealed class WebViewUI : Component
{
    /// <summary>Below the parents' overlays, so that the parental gate opens over it.</summary>
    public const int Order = 34;

    /// <summary>How much of a long address shows before it is cut.</summary>
    public const int ShownLetters = 64;

    private static readonly Vector2 Size = new(1500, 820);

    private WebViewCallback callback = null!;
    private bool webViewClose;

    /// <summary>The panel, with its shade; hidden until the page is shown.</summary>
    public required SceneObject webPanel { get; init; }

    public required Label addressText { get; init; }

    public required Button openButton { get; init; }

    public required Button closeButton { get; init; }

    /// <summary>The page that it stands for.</summary>
    public string address { get; private set; } = "";

    public bool IsShowing => webPanel.IsActive;

    /// <summary>Raised once, with true, on the step after it was asked to close.</summary>
    public event Action<bool>? webViewClosed;

    /// <summary>Lays out the panel for a web page over the open screen, hidden until <see cref="OpenWebView"/>.</summary>
    public static WebViewUI Create(string address, WebViewCallback callback)
    {
        var canvas = Canvas.AddOverlay(Director.ActiveScene, "Plug-in web view", Order);
        var panel = canvas.Child("Panel");
        panel.AddShade(0.6f);
        var sheet = panel.AddSheet("Web page", Size, Palette.Sky, new Vector2(0, -30));
        sheet.AddImage(Surfaces.Plate(1300, 116, 36, Palette.Sky), new Vector2(0, 240));
        sheet.AddImage(Surfaces.Plate(1288, 104, 30, Color.White), new Vector2(0, 240));
        sheet.AddImage(Glyphs.Lock, new Vector2(-590, 243)).Fitted(56).Color = Palette.Sky.Lip;
        var shown = sheet.AddText(Shorten(address), 38, new Vector2(40, 242), new Vector2(1160, 70), TextAlignment.Left);
        sheet.AddImage(Overlays.Views.Dialogs.Picture("Terms"), new Vector2(-470, 10)).Fitted(230);
        sheet.AddText(
            "This page opens in the browser.\nA grown-up can open it there.",
            46, new Vector2(140, 10), new Vector2(900, 200), TextAlignment.Left);
        var view = canvas.Add(new WebViewUI
        {
            webPanel = panel,
            addressText = shown,
            openButton = sheet.AddTextButton("Open in browser", Palette.Leaf, new Vector2(0, -255), new Vector2(560, 124)),
            closeButton = sheet.AddCloseButton(Size),
        });
        (view.address, view.callback) = (address, callback);
        view.openButton.OnClick(view.OpenInBrowser);
        view.closeButton.OnClick(view.CloseWebView);
        panel.IsActive = false;
        return view;
    }

    /// <summary>Shows the panel.</summary>
    public void OpenWebView()
    {
        if (!webPanel.IsActive)
        {
            webPanel.IsActive = true;
            webPanel.Children[1].PopIn();
        }
    }

    /// <summary>Asks for the panel to close, which it does on the next step.</summary>
    public void CloseWebView() => webViewClose = true;

    /// <summary>Opens the page in the browser once a parent has passed the gate, and then closes.</summary>
    public void OpenInBrowser()
    {
        AudioManager.Instance.PlayOneShot(AudioManager.SFX.Apper);
        Links.OpenWebPage(address, opened: () =>
        {
            callback.urlHandler?.Invoke(address);
            CloseWebView();
        });
    }

    protected override void OnStep()
    {
        if (webViewClose)
        {
            webViewClose = false;
            webPanel.IsActive = false;
            Object.Destroy();
            webViewClosed?.Invoke(true);
        }
    }

    private static string Shorten(string address) =>
        address.Length <= ShownLetters ? address : address[..(ShownLetters - 1)] + "…";
}
