/*
 * Sets up the splash scene and the hidden panel that reports missing content. One animator clip
 * drives it all: RaiseStar moves the star, one event plays the sound, and the event at the end
 * calls LoadMainScene, which either goes on to the main scene or shows the panel. The handler is
 * given the panel when it is made, so the panel has to exist first.
 */
namespace Wondertrails.Explore.Menu;

/// <summary>Builds the explore splash: a star rises at dusk, and the logo tumbles in below it.</summary>
internal static class SplashScene
{
    private const string Showing = nameof(Showing);
    private const float Seconds = 3.4f;

    public static void Build(Scene scene)
    {
        ExploreStage.SetUp(scene);
        Backdrop.Dusk.AddTo(scene);
        var canvas = Canvas.AddOnCamera(scene, "Splash");
        var star = canvas.AddImage(Content.Sprite("Kit/HappyStar"), new Vector2(0, 230)).Object;
        var logo = Logo.Add(canvas, new Vector2(0, -70));
        logo.Object.Scaled(1.25f);
        logo.DefaultState = Logo.Drop;

        var panel = Canvas.AddOverlay(scene, "Missing content");
        panel.IsActive = false;
        var splash = scene.Add(new SplashScreenHandler { obbCorruptPanel = panel });
        scene.Add(new DownloadObb());
        panel.AddImage(Surfaces.Panel(1300, 620, Palette.Coral));
        panel.AddLabel("Some of the games' files are missing. Please install the app again.", 56, new Vector2(0, 90))
            .Box = new Vector2(1000, 260);
        panel.AddTextButton("Open the store", Palette.Leaf, new Vector2(0, -160), new Vector2(520, 120))
            .OnClick(SplashScreenHandler.OpenPlayStore);

        scene.Add(new Animator
        {
            DefaultState = Showing,
            [Showing] = new Clip(Seconds, RaiseStar)
                .WithEvent(0.25f, SplashScreenHandler.PlaySplashScreenSound)
                .WithEvent(1, splash.LoadMainScene),
        });

        void RaiseStar(float t)
        {
            // The star grows from nothing between 35% and 55% of the clip, overshoots a little and
            // settles at 1.1.
            star.Scaled(1.1f * Ease.OutBack(Keys.Between(t, 0.35f, 0.55f)));
            // Two and a half swings of 8 either way; the sine is back at 0 when t is 1, so the
            // star ends upright.
            star.LocalRotation = 8 * float.SinPi(5 * t);
        }
    }
}
