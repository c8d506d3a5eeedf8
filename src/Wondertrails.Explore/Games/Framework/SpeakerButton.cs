namespace Wondertrails.Explore.Games.Framework;

/// <summary>A round button with a speaker on it, among the pictures of a game: a tap says again what was said.</summary>
public static class SpeakerButton
{
    private const float GlyphShare = 0.58f;
    private const float PressAmount = 0.15f;
    private const float PressSeconds = 0.3f;

    /// <param name="parent">What the button stands on.</param>
    /// <param name="at">Its middle, from the parent's.</param>
    /// <param name="diameter">Its width, in picture pixels.</param>
    /// <param name="say">What a tap does.</param>
    public static Piece Add(SceneObject parent, Vector2 at, float diameter, Action say)
    {
        var side = diameter / Sprite.PixelsPerUnit;
        var button = Piece.Add(parent, "Speaker", new Vector2(side), Surfaces.Knob(diameter, Palette.Sky));
        button.Object.LocalPosition = at;
        var glyph = button.Object.AddSprite(Glyphs.Speaker, order: 1).Fitted(side * GlyphShare);
        (glyph.SortingLayer, glyph.Color) = (SortingLayer.Foreground, Palette.Paper);
        button.Hooks.onClick += _ =>
        {
            button.Object.PunchScale(PressAmount, PressSeconds);
            say();
        };
        return button;
    }
}
