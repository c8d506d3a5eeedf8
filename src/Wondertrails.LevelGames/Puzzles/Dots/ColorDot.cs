namespace Wondertrails.LevelGames.Puzzles.Dots;

/// <summary>A dot of the board, which glows once a piece has been laid over it.</summary>
public sealed class ColorDot : Component
{
    public required SpriteRenderer GlowImage { get; init; }

    public static ColorDot Add(SceneObject board, Vector2 at, char color, float scale)
    {
        var dot = board.AddSprite(DotArt.Dot(color), at, order: 2).Object.Scaled(scale);
        var glow = board.AddSprite(DotArt.Glow, at, order: 2);
        glow.Object.Scaled(scale * 0.8f);
        (glow.Color, glow.Object.IsActive) = (DotArt.HueOf(color), false);
        return dot.Add(new ColorDot { GlowImage = glow });
    }

    public void SetDotSet()
    {
        GlowImage.Object.IsActive = true;
        GlowImage.Object.ScaleTo(Object.LocalScale.X + 0.1f, 0.2f);
    }
}
