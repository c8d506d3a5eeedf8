using System.Globalization;
using System.Xml.XPath;

namespace Wondertrails.Shell.PlugIn.MoreApps;

/// <summary>
/// The plug-in's older cross-promotion, which a host screen may call: a thumbnail in a corner, chosen by a weighted
/// rotation, that opens a promotion page; and a strip of three app icons at the bottom, each opening its store page
/// behind the parental gate. Both come from an XML feed that is kept in the plug-in's store until its version changes.
/// No screen of this app calls them. With no feed address nothing is asked.
/// </summary>
public sealed partial class MoreAppsThumb
{
    public const string VersionSetting = "thumbsVersionAddress";
    public const string FeedSetting = "thumbsFeedAddress";

    /// <summary>Text of the storage host that is taken out of a link followed from the promotion page.</summary>
    public const string HostMarkerSetting = "thumbsHostMarker";

    public const string FeedFileName = "moreApps.xml";
    public const string VersionKey = "version";
    public const string IndexKey = "index";

    public const string Referrer = "&referrer=utm_source%3D%26utm_medium%3Dicon_style";

    /// <summary>The one screen on which the bottom strip is built.</summary>
    public const string BottomStripScene = SceneNames.Landing;

    /// <summary>How many icons the bottom strip shows, at most.</summary>
    public const int BottomIcons = 3;

    /// <summary>Above the screen's own buttons, below the parents' overlays.</summary>
    private const int CanvasOrder = 30;

    public readonly string localMoreAppsPath = "MoreApps";

    private string sceneName = "";
    private SceneObject? canvas;
    private Button? moreAppButtonComp;
    private Image? moreAppButtonImage;
    private Sprite? buttonThumbSprite;
    private string targetUrl = "";

    /// <summary>The bottom icons, in feed order, once a bottom strip has been asked for.</summary>
    public List<XmlContentBottom> xmlContentBottoms { get; private set; } = [];

    /// <summary>The thumbnail button, once one has been shown.</summary>
    public SceneObject? moreAppButton { get; private set; }

    /// <summary>The promotion page that is loaded.</summary>
    public string webviewPageUrl { get; private set; } = "";

    /// <summary>Set each time the promotion page is closed; nothing resets it.</summary>
    public bool moreAppsClose { get; private set; }

    private readonly PromotionPage? page;
    private bool isListening;
    private SceneObject? thumbFrame;

    /// <param name="page">The web view that shows the promotion page; without one no thumbnail is shown.</param>
    public MoreAppsThumb(PromotionPage? page = null)
    {
        this.page = page;
        Runtime.Platform.Storage.FilesIn(localMoreAppsPath);
    }

    public delegate void MoreAppsButtonClicked();

    /// <summary>Raised each time the promotion page is shown.</summary>
    public event MoreAppsButtonClicked? moreAppsButtonClickedHandler;

    private string XmlFolder => localMoreAppsPath + "/XmlForThumbs";

    private string ThumbsFolder => localMoreAppsPath + "/Thumbs";

    /// <summary>Shows the thumbnail on the canvas once it is ready, if the named scene is still the active one.</summary>
    public void DisplayMoreAppsThumb(SceneObject? tempCanvas, string sceneName)
    {
        PickCanvas(tempCanvas);
        this.sceneName = sceneName;
        PluginManager.Instance.StartRoutine(DownloadAndDisplayThumb());
    }

    /// <summary>Shows the strip of icons at the bottom of the canvas, once a thumbnail display has loaded the feed.</summary>
    public void DisplayMoreAppsThumbBottom(SceneObject? tempCanvas)
    {
        PickCanvas(tempCanvas);
        PluginManager.Instance.StartRoutine(DownloadAndDisplayThumbBottom());
    }

    /// <summary>The thumbnail's tap: the thumbnail goes, the promotion page shows, and the rotation moves on.</summary>
    public void OpenWebView()
    {
        moreAppsButtonClickedHandler?.Invoke();
        if (moreAppButtonImage.IsAlive())
        {
            moreAppButtonImage.IsEnabled = false;
            thumbFrame?.Destroy();
        }

        page?.Display();
        Preferences.SetInt(IndexKey, Preferences.GetInt(IndexKey) + 1);
        Preferences.Save();
    }

    /// <summary>
    /// The web view's filter: only the promotion page loads. A link followed from it closes the page and, unless it
    /// leads "back", opens in the browser past the parental gate, after which the page shows again.
    /// </summary>
    public string? RedirectURL(string url)
    {
        if (url == webviewPageUrl)
        {
            return url;
        }

        if (!url.Contains("back", StringComparison.Ordinal))
        {
            var marker = Runtime.Platform.Setting(HostMarkerSetting);
            targetUrl = marker.Length > 0 ? url.Replace(marker, "", StringComparison.Ordinal) : url;
            var target = targetUrl;
            PluginManager.Instance.After(0, () =>
            {
                // A link that is no web page goes nowhere, and the page comes straight back.
                if (!Links.OpenWebPage(target, opened: OpenWebView))
                {
                    OpenWebView();
                }
            });
        }

        page?.Close();
        moreAppsClose = true;
        return null;
    }

    /// <summary>When the web view reports the page closed, the next thumbnail of the rotation shows, while online.</summary>
    public void WebViewClosed(bool status)
    {
        if (status && Runtime.Platform.Network.IsReachable)
        {
            DisplayMoreAppsThumb(canvas, sceneName);
        }
    }

    private Routine DownloadAndDisplayThumb()
    {
        while (!readyToDisplay)
        {
            Log.Info($"readyToDisplay = {readyToDisplay}");
            yield return Wait.For(DownloadData());
        }

        if (GetXmlContent() is { } chosen)
        {
            var request = Runtime.Platform.Web.Send(new WebRequest(chosen.buttonDownloadLink));
            yield return Wait.Until(() => request.IsCompleted);
            var reply = request.Result;
            var sprite = reply.Succeeded ? Sprite.FromImage("More apps thumbnail", reply.Body) : null;
            if (sprite is null)
            {
                Log.Info($"error = {reply.Error ?? "the picture is damaged"}");
            }

            buttonThumbSprite = sprite ?? buttonThumbSprite;
        }

        if (!canvas.IsAlive() || Director.ActiveScene.Name != sceneName)
        {
            yield break;
        }

        if (!moreAppButton.IsAlive())
        {
            moreAppButton = canvas.Child("MoreApps");
            moreAppButtonImage = moreAppButton.Add(new Image());
            moreAppButtonComp = moreAppButton.Add(new Button());
            isListening = false;
        }

        DisplayThumb();
    }

    private void DisplayThumb()
    {
        var chosen = GetXmlContent();
        webviewPageUrl = chosen?.buttonClickLink ?? "";
        var loaded = chosen is not null && page is not null
            && page.Load(webviewPageUrl, RedirectURL, _ => Log.Info("A link of the promotion page went to the browser."));
        if (!isListening)
        {
            moreAppButtonComp!.Clicked += OpenWebView;
            isListening = true;
        }

        moreAppButtonImage!.IsEnabled = true;
        thumbFrame?.Destroy();
        if (buttonThumbSprite is null || !loaded)
        {
            moreAppButtonImage.IsEnabled = false;
            moreAppButtonComp!.Clicked -= OpenWebView;
            isListening = false;
            return;
        }

        moreAppButtonImage.Sprite = buttonThumbSprite;
        var side = chosen!.scale * Screen.Shown.Size.Y;
        moreAppButtonImage.Size = new Vector2(side);
        thumbFrame = IconFrame.Over(moreAppButton!, side);
        var corner = chosen.align switch
        {
            "bottomright" => new Vector2(1, -1),
            "topright" => new Vector2(1, 1),
            "bottomleft" => new Vector2(-1, -1),
            "topleft" => new Vector2(-1, 1),
            _ => Vector2.Zero,
        };
        moreAppButton!.LocalPosition = corner * (Screen.Shown.Size / 2 - new Vector2(side / 2));
    }

    private Routine DownloadAndDisplayThumbBottom()
    {
        yield return Wait.Until(() => xmlReady);
        yield return Wait.For(DownloadSpriteBottom());
        if (xmlContentBottoms.Count == 0 || Director.ActiveScene.Name != BottomStripScene || !canvas.IsAlive())
        {
            yield break;
        }

        var width = Screen.Shown.Size.X;
        var size = new Vector2(width * 0.25f, width * 0.25f / 3);
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"canvas width :{width * 0.35f} canvas width : {size.Y}"));
        var background = canvas.Child("Background", new Vector2(0, -Screen.Shown.Size.Y / 2 + 10 + size.Y / 2));
        background.IsActive = false;
        background.Add(new Image { Sprite = Surfaces.Pill(size.X, size.Y, Palette.Paper), Color = new Color(1, 1, 1, 0.5f) });
        var margin = (int)(width * 0.3f / 40);
        var side = size.Y - 2 * margin;
        var indices = GetIconArray();
        var places = Layout.Row(indices.Length, side + margin, Vector2.Zero);
        foreach (var (i, index) in indices.Index())
        {
            var icon = xmlContentBottoms[index];
            var slot = background.Child($"MoreAppsBottom_{i}", places[i]);
            var button = slot.Add(new Button());
            button.Clicked += () => MoreAppsBottomClicked(icon.buttonClickLink);
            var name = IconName(icon.buttonDownloadLink);
            if (Runtime.Platform.Storage.Read($"{ThumbsFolder}/{name}") is not { } bytes)
            {
                slot.Add(new Image { Size = new Vector2(side), Color = Color.Clear });
                continue;
            }

            if (Sprite.FromImage(name, bytes) is not { } sprite)
            {
                Log.Info("error = a bottom icon is damaged");
                Runtime.Platform.Storage.Delete($"{ThumbsFolder}/{name}");
                background.Destroy();
                yield break;
            }

            slot.Add(new Image { Sprite = sprite, Size = new Vector2(side) });
            IconFrame.Over(slot, side);
        }

        background.IsActive = true;
    }

    /// <summary>
    /// Lists the bottom icons and fetches those that are not kept, keeping only pictures; the first that cannot be
    /// fetched ends the list. An icon whose name would leave its folder is left out.
    /// </summary>
    private Routine DownloadSpriteBottom()
    {
        xmlContentBottoms = [];
        var kept = Runtime.Platform.Storage.FilesIn(ThumbsFolder);
        foreach (var element in xmlDoc?.XPathSelectElements("LOAD/Icon/Bottom") ?? [])
        {
            var (image, click) = (element.Attribute("Imagelink")?.Value, element.Attribute("ImageClicklink")?.Value);
            if (image is null || click is null || !IsIconName(IconName(image)))
            {
                Log.Warning("A bottom icon of the thumbnails' feed is left out: it lacks a link, or its name is refused.");
                continue;
            }

            xmlContentBottoms.Add(new XmlContentBottom(image, click + Referrer));
            if (kept.Contains(IconName(image)))
            {
                continue;
            }

            var request = Runtime.Platform.Web.Send(new WebRequest(image));
            yield return Wait.Until(() => request.IsCompleted);
            var reply = request.Result;
            if (!reply.Succeeded || Picture.FromImage(reply.Body) is null)
            {
                Log.Info($"error = {reply.Error ?? "the icon is damaged"}");
                yield break;
            }

            Runtime.Platform.Storage.Write($"{ThumbsFolder}/{IconName(image)}", reply.Body);
        }
    }

    /// <summary>Up to three different icons, drawn at random; with fewer icons, each of them once.</summary>
    private int[] GetIconArray()
    {
        List<int> drawn = [];
        while (drawn.Count < Math.Min(BottomIcons, xmlContentBottoms.Count))
        {
            var index = Chance.Range(0, xmlContentBottoms.Count);
            if (!drawn.Contains(index))
            {
                drawn.Add(index);
            }
        }

        return [.. drawn];
    }

    private static void MoreAppsBottomClicked(string url) => Links.OpenWebPage(url);

    private static string IconName(string link) => link.Split('/')[^1];

    private static bool IsIconName(string name) => FileNames.IsConfined(name) && name != FeedFileName;

    private void PickCanvas(SceneObject? tempCanvas)
    {
        canvas = tempCanvas ?? (canvas.IsAlive() ? canvas : Canvas.AddOverlay(Director.ActiveScene, "More apps", CanvasOrder));
    }
}
