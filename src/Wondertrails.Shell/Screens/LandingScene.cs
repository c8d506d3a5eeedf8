/*
 * Builds the landing screen from the back forward: backdrop, moving logo, two characters that
 * answer taps, then the buttons. The logo is driven here by a looping Ripple alone, without the
 * entrance that the splash plays. Button actions are static methods of PlayGame, whose component
 * is added to the scene to report that the screen was shown.
 */
namespace Wondertrails.Shell.Screens;

/// <summary>The landing screen: the logo over a meadow, and one button that a child cannot miss.</summary>
internal static class LandingScene
{
    public static void Build(Scene scene)
    {
        var canvas = scene.SetStage(Backdrop.Meadow);
        scene.Add(new PlayGame());

        var logo = new Logo(canvas, new Vector2(20, 300));
        logo.Root.Loop(5, logo.Ripple);
        canvas.AddHost(new Vector2(-540, -460), 1.08f, "Wave");
        AddPuppy(canvas);
        AddPlayButton(canvas, new Vector2(0, -130));

        AddParentsButton(canvas, Glyphs.Settings, Palette.Grape, Buttons.TopRight).OnClick(PlayGame.OnSettingClick);
        AddParentsButton(canvas, Glyphs.Trophy, Palette.Orange, Buttons.TopLeft).OnClick(PlayGame.OnAchievementsClick);
        ParentOverlays.AddTermsTo(scene);
    }

    private static void AddPuppy(SceneObject canvas)
    {
        const float height = 2.3f;
        var feet = new Vector2(440, -470);
        var picture = Content.Sprite("Shell/Puppy");
        var puppy = Character.FromPicture(canvas.AddWorldSpot(feet), picture, height);
        puppy.PlayEvery(period: 6, "Right", firstDelay: 3);
        // The tap sheet takes the picture's proportions: one of 300 by 600 pixels gives (0.5, 1),
        // so 1.15 by 2.3 world units, which PixelsPerUnit turns into canvas units.
        var size = new Vector2(picture.PixelSize.X / picture.PixelSize.Y, 1) * height * Sprite.PixelsPerUnit;
        canvas.AnswerTaps("Tap the puppy", puppy, feet, size, "Right", AudioManager.RightWrongSFX.Right1);
    }

    private static void AddPlayButton(SceneObject canvas, Vector2 at)
    {
        const float diameter = 320;
        var halo = canvas.AddImage(Surfaces.Disc(diameter), at);
        halo.Object.Loop(1.4f, t =>
        {
            // The halo grows from 1 to 1.45 times its size while its alpha falls from 0.6 to 0, so
            // the jump back to the start happens unseen.
            halo.Object.Scaled(1 + 0.45f * Ease.OutQuad(t));
            halo.Alpha = 0.6f * (1 - t);
        });
        canvas.AddRoundButton(Glyphs.Play, Palette.Leaf, at, diameter)
            .OnClick(() => PlayGame.OnPlayClick(SceneNames.Home))
            .Object.Throb();
    }

    private static Button AddParentsButton(SceneObject canvas, Sprite glyph, Hue hue, Vector2 at)
    {
        var button = canvas.AddRoundButton(glyph, hue, at);
        return button.OnClick(() => PlayGame.AnimateOnClick(button.Object.FindInChildren<Image>()!));
    }
}
