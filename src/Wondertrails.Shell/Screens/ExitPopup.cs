namespace Wondertrails.Shell.Screens;

/// <summary>The question whether to quit, together with the scene stack's keeper that asks it.</summary>
internal static class ExitPopup
{
    private const int CanvasOrder = 30;

    public static void Add(Scene scene)
    {
        var canvas = Canvas.AddOverlay(scene, "Scene manager", CanvasOrder);
        var popup = canvas.Child("Exit popup", new Vector2(0, GameAppSceneManager.ExitPopupDown));
        popup.IsActive = false;
        var manager = canvas.Add(new GameAppSceneManager { exitPopup = popup });

        // The veil slides with the popup, so it is tall enough to cover the screen all the way.
        popup.AddVeil(Palette.Ink.WithAlpha(0.6f)).Size = new Vector2(Screen.Width, Screen.Height * 5);
        popup.AddImage(Surfaces.Panel(1120, 620, Palette.Grape));
        popup.AddImage(Surfaces.Disc(420, Palette.Sky.Tint), new Vector2(-300, 0));
        popup.AddHost(new Vector2(-300, -205), 0.9f, "Wave");
        popup.AddLabel("Time to go?", 88, new Vector2(210, 175));
        AddAnswer(popup, "Yes", Glyphs.Leave, Palette.Coral, x: 75).OnClick(manager.OnYesClicked);
        AddAnswer(popup, "No", Glyphs.Play, Palette.Leaf, x: 345).OnClick(manager.OnNoClicked);
    }

    private static Button AddAnswer(SceneObject popup, string word, Sprite glyph, Hue hue, float x)
    {
        popup.AddLabel(word, 60, new Vector2(x, -195));
        var button = popup.AddRoundButton(glyph, hue, new Vector2(x, -35), diameter: 210);
        button.Object.Name = word;
        return button;
    }
}
