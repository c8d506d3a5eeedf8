using Wondertrails.LevelGames.Colouring.Painting;

namespace Wondertrails.LevelGames.Colouring.Grids;

/// <summary>Makes framed grids of white cells. All are equally large, however many cells they have.</summary>
public static class GenerateGrid
{
    /// <summary>The side of all the cells together.</summary>
    public const float Side = 7.8f;

    private const float Gap = 0.08f;

    /// <summary>The frame for a grid.</summary>
    public static Sprite Board(Hue frame)
    {
        var side = (Side + 2 * Gap) * Sprite.PixelsPerUnit + 2 * Surfaces.Frame;
        return Surfaces.Board(side, side, frame, Palette.Haze);
    }

    /// <summary>Adds the cells of a model, row by row.</summary>
    public static Paintable[] SetupQGrid(int size, SceneObject parent, int[] labels)
    {
        var pitch = Side / size;
        var face = (pitch - Gap) * Sprite.PixelsPerUnit;
        var tile = Surfaces.Plate(face, face, radius: 16);
        var places = Layout.Grid(size, size, new Vector2(pitch));
        return [.. places.Select((at, i) => AddCell(parent.AddSprite(tile, at), labels[i]))];
    }

    /// <summary>Adds cells that feel the finger, with no gap between them.</summary>
    public static Paintable[] SetForupGrid(int size, SceneObject parent, int[] labels)
    {
        var cells = SetupQGrid(size, parent, labels);
        foreach (var cell in cells)
        {
            cell.Object.Layer = InputHandller.CellLayer;
            cell.Object.Add(new BoxCollider { Size = new Vector2(Side / size) });
        }

        return cells;
    }

    private static Paintable AddCell(SpriteRenderer look, int label) =>
        look.Object.Add(new Paintable { Label = label, Look = look });
}
