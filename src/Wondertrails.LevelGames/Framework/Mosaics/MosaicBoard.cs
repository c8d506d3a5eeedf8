namespace Wondertrails.LevelGames.Framework.Mosaics;

/// <summary>A mosaic's board and tiles. All boards are equally large, however many tiles they have.</summary>
public static class MosaicBoard
{
    /// <summary>The side of all the tiles together.</summary>
    public const float Side = 7.2f;

    private const float Gap = 0.07f;

    /// <summary>The place of the child's board, beside the <see cref="Easel"/>.</summary>
    public static Vector2 Center => new(5.05f, -0.75f);

    public static Sprite Frame(Hue hue)
    {
        var side = (Side + 2 * Gap) * Sprite.PixelsPerUnit + 2 * Surfaces.Frame;
        return Surfaces.Board(side, side, hue, Palette.Haze);
    }

    /// <summary>A white tile with a lip, to be tinted; its side is in picture pixels.</summary>
    public static Sprite Tile(float side)
    {
        var corner = MathF.Min(side * 0.16f, 20);
        return Sprite.FromSvg("Tile", side, side,
            Svg.Box(0, 0, side, side, corner, Color.Hex("#E4DEEA"))
            + Svg.Box(0, 0, side, side * 0.93f, corner, Color.White));
    }

    /// <summary>Fills a board with white tiles, row by row.</summary>
    public static SpriteRenderer[] AddTiles(SceneObject board, int size)
    {
        var tile = Tile((Side / size - Gap) * Sprite.PixelsPerUnit);
        return [.. Layout.Grid(size, size, new Vector2(Side / size)).Select(at => board.AddSprite(tile, at))];
    }

    /// <summary>A tile's collider, which leaves no gap to its neighbours.</summary>
    public static BoxCollider TileCollider(int size) => new() { Size = new Vector2(Side / size) };
}
