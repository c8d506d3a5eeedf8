namespace Wondertrails.Kit.Utilities;

/// <summary>Finds where in a renderer's sprite a point of the world lies.</summary>
public static class TextureUtils
{
    /// <summary>In fractions from the bottom left corner; outside of the sprite they leave 0 to 1.</summary>
    public static Vector2 WorldToNormalizedSpriteCoordinates(
        this SpriteRenderer spriteRenderer, Vector2 worldPosition) =>
        (spriteRenderer.Object.ToLocal(worldPosition) - spriteRenderer.LocalBounds.Min) / spriteRenderer.Size;

    /// <summary>In whole picture pixels from the bottom left corner, held within the sprite.</summary>
    public static (int X, int Y) WorldToSpriteCoordinates(this SpriteRenderer spriteRenderer, Vector2 worldPosition)
    {
        var share = spriteRenderer.WorldToNormalizedSpriteCoordinates(worldPosition);
        var size = spriteRenderer.Sprite?.PixelSize ?? Vector2.Zero;
        return (Pixel(share.X, size.X), Pixel(share.Y, size.Y));

        static int Pixel(float share, float side) =>
            float.IsFinite(share) ? (int)(Math.Clamp(share, 0, 1) * (int)side) : 0;
    }
}
