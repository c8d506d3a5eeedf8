namespace Wondertrails.Shell.ScrollableMoreapps;

/// <summary>
/// The home screen's strip of the maker's other apps: once the feed is ready it builds one icon button for each app,
/// shows the panel and slides the strip up into view. A tap logs it and opens the app's store page.
/// </summary>
public sealed class MoresappScrollManager : Component
{
    /// <summary>The strip is checked for once, this long after the screen starts, and not again.</summary>
    public const float ReadyCheckDelay = 0.2f;

    public const float ScrollStartDelay = 0.1f;

    public const float SlideSeconds = 0.7f;

    private bool _firstTime = true;

    /// <summary>The strip's panel, inactive until its buttons are built.</summary>
    public required SceneObject m_moreAppPanel { get; init; }

    /// <summary>One app's button: an image and a button at its root, and its installed mark as its first child.</summary>
    public required Template<Button> m_moreAppTemplate { get; init; }

    /// <summary>A second panel of the screen, which <see cref="NativeMoreAppsClose"/> hides; the home screen has none.</summary>
    public SceneObject? m_nativeMoreApp_panel { get; init; }

    /// <summary>Where the buttons go, and how they are laid out.</summary>
    public required ScrollView m_contentTransform { get; init; }

    /// <summary>Lays out the buttons that have been built in the scroll view.</summary>
    public required Action<ScrollView, IReadOnlyList<Button>> Arrange { get; init; }

    public void InitScroll()
    {
        if (_firstTime)
        {
            Object.MoveLocalYTo(0, SlideSeconds).Eased(Ease.OutBack);
            _firstTime = false;
        }
    }

    public void NativeMoreAppsClose()
    {
        if (m_nativeMoreApp_panel is { } panel)
        {
            panel.IsActive = false;
        }
    }

    /// <summary>Would start the installed app; a desktop cannot start another app, so it only says so.</summary>
    public static void LaunchApp(MoreApp moreApp) =>
        Log.Info("Launch App : this machine cannot start another app");

    protected override void OnStart() => StartRoutine(LoadApps());

    private Routine LoadApps()
    {
        yield return Wait.Seconds(ReadyCheckDelay);
        if (MoreappsHandler.Instance is { CanShowMoreApps: true })
        {
            StartRoutine(LoadMoreApps());
        }
        else
        {
            Log.Info("MoreApps Not Ready!");
        }
    }

    private Routine LoadMoreApps()
    {
        yield return Wait.Until(() => MoreappsHandler.Instance is { CanShowMoreApps: true });
        List<Button> built = [];
        foreach (var moreApp in MoreappsHandler.Instance!.GetMoreApps())
        {
            var button = m_moreAppTemplate.Instantiate(m_contentTransform.Content);
            var tickMark = button.Object.Children[0];
            button.Object.Get<Image>().Sprite = MoreappsHandler.LoadSprite(moreApp.SpriteName);

            // This machine cannot tell which of the maker's apps are installed, so no app is marked as one.
            tickMark.IsActive = false;
            button.Clicked += () => OnClicked(moreApp);
            built.Add(button);
        }

        Log.Info($"More apps: {built.Count} buttons built");
        Arrange(m_contentTransform, built);
        m_moreAppPanel.IsActive = true;
        After(ScrollStartDelay, InitScroll);
    }

    private static void OnClicked(MoreApp moreApp)
    {
        Log.Info("MoreApp tapped: its store page opens");
        var name = moreApp.AppName.Length > 0 ? moreApp.AppName : moreApp.PackageName;
        AnalyticsEventLogger.Fire_MoreApps(name, AnalyticsEventLogger.MoreAppsScreens.HomeScreenBanner);
        Links.OpenWebPage(moreApp.StoreLink);
    }
}
