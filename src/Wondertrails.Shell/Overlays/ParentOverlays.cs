using Wondertrails.Shell.Overlays.Views;

namespace Wondertrails.Shell.Overlays;

/// <summary>Builds the overlays: those that are meant for parents, and the badges.</summary>
public static class ParentOverlays
{
    private const int TermsOrder = 30;
    private const int StackOrder = 35;

    /// <summary>Adds the stack and its overlays, from the lowest to the highest, for the whole run.</summary>
    public static void AddTo(Scene scene)
    {
        var canvas = Canvas.AddOverlay(scene, "Parents' overlays", StackOrder);
        var shade = canvas.AddShade(0);
        shade.Object.IsActive = false;
        canvas.Add(new UIOverlayHandler { Dimmer = canvas.Add(new BlockerImageController { BlockerImage = shade }) });

        AchievementsScreen.Add(canvas);
        SettingsView.Add(canvas);
        WorkbookView.Add(canvas);
        RateUsView.Add(canvas);
        StatementView.Add(canvas);
        GateView.Add(canvas);
        InfoView.Add(canvas);
        canvas.KeepAcrossLoads();
    }

    /// <summary>Adds the first run's request to accept the terms to a screen.</summary>
    public static void AddTermsTo(Scene scene) => TermsView.Add(Canvas.AddOverlay(scene, "Terms", TermsOrder));
}
