using Wondertrails.Shell.Overlays.Views;

namespace Wondertrails.Shell.Film;

/// <summary>
/// A panel that promotes another app of the makers with the app's own film: a button to its store page, past the
/// parental gate, and a close button that slides the panel away and starts the music again. The close button stays
/// when the film ends, and a tap beside the panel closes it too.
/// </summary>
public sealed class JqPromoVideoHandler : Component
{
    /// <summary>The setting that holds the address of the other app's store page.</summary>
    public const string StorePageSetting = "promoStorePage";

    /// <summary>Where the panel goes to when it is hidden, below the stage.</summary>
    public const float HiddenPos = -1080;

    /// <summary>How long the slide away lasts.</summary>
    public const float Duration = 0.5f;

    /// <summary>The film starts once the panel has popped open.</summary>
    public const float FilmDelay = 0.4f;

    /// <summary>Below the parents' overlays, so that the parental gate opens over it.</summary>
    private const int Order = 34;

    private static readonly Vector2 Size = new(1180, 860);
    private static readonly Vector2 FrameSize = new(960, 540);

    private bool isHiding;

    public required FilmPlayer m_videoPlayer { get; init; }

    public required Button m_downloadButton { get; init; }

    public required Button m_closeButton { get; init; }

    public required SceneObject m_PromoPanel { get; init; }

    /// <summary>Opens the panel over the open screen and starts its film.</summary>
    public static JqPromoVideoHandler Open()
    {
        var canvas = Canvas.AddOverlay(Director.ActiveScene, "Promo panel", Order);
        var shade = canvas.AddShade(0.6f);
        var panel = canvas.Child("Panel");
        var sheet = panel.AddSheet("New from our makers", Size, Palette.Coral, new Vector2(0, -20));
        var frame = sheet.Child("Film", new Vector2(0, 60));
        frame.AddImage(Surfaces.Plate(FrameSize.X + 24, FrameSize.Y + 24, 38, Palette.Coral.Lip));
        var handler = canvas.Add(new JqPromoVideoHandler
        {
            m_videoPlayer = frame.Add(new FilmPlayer { FrameSize = FrameSize }),
            m_downloadButton = sheet.AddTextButton("Get the app", Palette.Leaf, new Vector2(0, -315), new Vector2(460, 124)),
            m_closeButton = sheet.AddCloseButton(Size),
            m_PromoPanel = panel,
        });
        handler.m_downloadButton.OnClick(handler.OpenLink);
        handler.m_closeButton.OnClick(handler.HidePobbovalePromoPanel);
        shade.Object.Add(new Button()).OnClick(handler.HidePobbovalePromoPanel);
        sheet.PopIn();
        handler.After(FilmDelay, handler.PlayFilm);
        return handler;
    }

    /// <summary>Opens the other app's store page once a parent has passed the gate.</summary>
    public void OpenLink()
    {
        AudioManager.Instance.PlayOneShot(AudioManager.SFX.Apper);
        Links.Open(Runtime.Platform.Setting(StorePageSetting), "the app's page");
    }

    /// <summary>Slides the panel away, stops the film, and starts the music again, once.</summary>
    public void HidePobbovalePromoPanel()
    {
        if (isHiding)
        {
            return;
        }

        isHiding = true;
        CancelCalls();
        m_videoPlayer.Stop();
        m_PromoPanel.MoveLocalTo(new Vector2(m_PromoPanel.LocalPosition.X, HiddenPos), Duration).Then(() =>
        {
            m_videoPlayer.Stop();
            Object.Destroy();
        });

        // The music that plays goes first, so that it does not play twice.
        AudioManager.Instance.StopSound(AudioManager.CurrentMusic);
        AudioManager.Instance.PlayLoop(AudioManager.CurrentMusic);
    }

    protected override void OnStart()
    {
        m_videoPlayer.url = IntroFilm.Link;
        m_videoPlayer.Stop();
        m_videoPlayer.loopPointReached += _ => m_downloadButton.Object.IsActive = false;
    }

    private void PlayFilm()
    {
        m_videoPlayer.Prepare();
        m_videoPlayer.Play();
    }
}
