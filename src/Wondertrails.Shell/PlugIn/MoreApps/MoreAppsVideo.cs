using System.Xml;
using System.Xml.Linq;
using Wondertrails.Shell.Film;
using Wondertrails.Shell.Overlays.Views;

namespace Wondertrails.Shell.PlugIn.MoreApps;

/// <summary>
/// A tile that shows one of the makers' apps, drawn at random from the video feed: its name and its video, and a tap
/// that opens its store page past the parental gate. Without a network, a feed address or a readable feed, it
/// shows nothing of the feed.
/// </summary>
public sealed class MoreAppsVideo : Component
{
    /// <summary>The setting that holds the address of the video feed.</summary>
    public const string FeedSetting = "moreAppsVideoFeed";

    /// <summary>What the store is told of where the visit came from.</summary>
    public const string Campaign = "&ct=lexisprouts-smallvideo&mt=8";

    public static readonly Vector2 Size = new(520, 400);

    private static readonly Vector2 FrameSize = new(470, 264);

    /// <summary>The feed's apps, in its order.</summary>
    public List<URL> URL { get; private set; } = [];

    /// <summary>The app that is shown, or -1 before one is chosen.</summary>
    public int CurrentPlaying { get; private set; } = -1;

    public bool InternetON { get; private set; }

    public required Label GameText { get; init; }

    /// <summary>The frame that the video plays in; it keeps its still look until a video is ready.</summary>
    public required Image ImageObj { get; init; }

    public required FilmPlayer Screen { get; init; }

    public URL? Chosen => CurrentPlaying >= 0 ? URL[CurrentPlaying] : null;

    /// <summary>Puts a tile on a canvas.</summary>
    public static MoreAppsVideo Add(SceneObject canvas, Vector2 at)
    {
        var tile = canvas.Child("More apps video", at);
        tile.AddImage(Surfaces.Card(Size.X, Size.Y));
        var screen = tile.Child("Screen", new Vector2(0, 45));
        var still = screen.AddImage(Surfaces.Plate(FrameSize.X, FrameSize.Y, 28));
        still.Color = Palette.Haze;
        screen.AddImage(Glyphs.Play).Fitted(90).Color = Palette.Paper;
        var name = tile.AddText("", 40, new Vector2(0, -142), new Vector2(Size.X - 60, 64));
        name.Color = Palette.Ink;
        var video = tile.Add(new MoreAppsVideo
        {
            GameText = name,
            ImageObj = still,
            Screen = screen.Add(new FilmPlayer { FrameSize = FrameSize }),
        });
        tile.Add(new Button()).OnClick(video.OnPointerClick);
        return video;
    }

    /// <summary>Opens the chosen app's store page once a parent has passed the gate; before a choice, nothing.</summary>
    public void OnPointerClick()
    {
        if (Chosen is { } app)
        {
            AudioManager.Instance.PlayOneShot(AudioManager.SFX.Apper);
            Links.OpenWebPage(app.AppLink + Campaign);
        }
    }

    /// <summary>The apps of a feed, in order; none when it is not a feed of this form.</summary>
    public static List<URL> Read(string text)
    {
        try
        {
            var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
            using var reader = XmlReader.Create(new StringReader(text), settings);
            var root = XDocument.Load(reader).Root;
            return root?.Name == "LOAD"
                ? [.. root.Elements("Link").Select(link => new URL(
                    Attribute(link, "AppName"), Attribute(link, "VideoLink"), Attribute(link, "AppLink")))]
                : [];
        }
        catch (XmlException)
        {
            return [];
        }
    }

    protected override void OnStart()
    {
        if (!Runtime.Platform.Network.IsReachable)
        {
            InternetON = false;
            foreach (var child in Object.Children)
            {
                child.IsActive = false;
            }

            return;
        }

        InternetON = true;
        var address = Runtime.Platform.Setting(FeedSetting);
        if (address.Length == 0)
        {
            return;
        }

        Runtime.Platform.Web.Send(new WebRequest(address)).Then(reply =>
        {
            if (IsDestroyed)
            {
                return;
            }

            if (!reply.Succeeded)
            {
                Log.Warning($"The video feed could not be fetched: {reply.Error}");
                return;
            }

            Choose(Read(reply.Text));
        });
    }

    protected override void OnStep()
    {
        if (Screen.isPrepared && !Screen.isPlaying)
        {
            ImageObj.Color = Color.White;
            Screen.Play();
        }
    }

    private void Choose(List<URL> apps)
    {
        URL = apps;
        if (apps.Count == 0)
        {
            Log.Warning("The video feed holds no app.");
            return;
        }

        CurrentPlaying = Chance.Range(0, apps.Count);
        GameText.Text = apps[CurrentPlaying].AppName;
        Screen.url = apps[CurrentPlaying].Video;
        Screen.Prepare();
    }

    private static string Attribute(XElement element, string name) => element.Attribute(name)?.Value ?? "";
}
