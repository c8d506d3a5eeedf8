using Wondertrails.LevelGames.Colouring.Painting;
using Wondertrails.LevelGames.Framework.Mosaics;

namespace Wondertrails.LevelGames.Colouring.Grids;

/// <summary>Makes grids of white cells, each with its label.</summary>
public static class GenerateGrid
{
    /// <summary>Adds the cells of a model, row by row.</summary>
    public static Paintable[] SetupQGrid(int size, SceneObject parent, int[] labels) =>
    [
        .. MosaicBoard.AddTiles(parent, size)
            .Zip(labels, (tile, label) => tile.Object.Add(new Paintable { Label = label, Look = tile })),
    ];

    /// <summary>Adds cells that feel the finger.</summary>
    public static Paintable[] SetForupGrid(int size, SceneObject parent, int[] labels)
    {
        var cells = SetupQGrid(size, parent, labels);
        foreach (var cell in cells)
        {
            cell.Object.Layer = InputHandller.CellLayer;
            cell.Object.Add(MosaicBoard.TileCollider(size));
        }

        return cells;
    }
}
