namespace Wondertrails.LevelGames.Puzzles.MiniGameBlokfall;

/// <summary>What the game is made of: the grid of a sleeping toy, and beside it a tray of pieces.</summary>
public static class Workbench
{
    private const float Margin = 0.4f;

    /// <summary>High enough that the toy's wheels stay inside the screen.</summary>
    public static Vector2 GridCenter => new(-2.1f, -0.55f);

    /// <summary>The largest grid, without its frame.</summary>
    public static Vector2 GridRoom => new(5.7f, 5.6f);

    /// <summary>The part of the tray in which pieces may lie: no more than the largest grid, so that the tray never
    /// outgrows the board.</summary>
    public static Rect TrayRoom => Rect.Around(new Vector2(4.9f, -0.55f), new Vector2(5.5f, 5.6f));

    /// <summary>A tray just large enough for the level's pieces.</summary>
    public static SceneObject AddTray(SceneObject parent, LevelContainer level)
    {
        var boxes = Array.ConvertAll(level.blockDataContainer, piece =>
            (At: piece.spwanPos, Box: level.WaitingBox(piece.blockIdList)));
        var pieces = new Rect(
            boxes.Select(piece => piece.At + piece.Box.Min).Aggregate(Vector2.Min),
            boxes.Select(piece => piece.At + piece.Box.Max).Aggregate(Vector2.Max));
        var size = (pieces.Size + new Vector2(Margin * 2.2f)) * Sprite.PixelsPerUnit;
        return parent.AddSprite(Surfaces.Tray(size.X, size.Y), pieces.Center).Object;
    }

    /// <summary>The grid, and its cells by id.</summary>
    public static (BlockToy Grid, SceneObject[] Slots) AddGrid(SceneObject parent, LevelContainer level)
    {
        var cells = new Vector2(level.gridColCount, level.gridRowCount) * level.sizeGridInUnit;
        var grid = new BlockToy(parent.Child("Grid", GridCenter), cells + new Vector2(Margin * 2));
        return (grid, [.. level.Places.Select(AddSlot)]);

        SceneObject AddSlot(Vector2 at, int id)
        {
            var owner = level.blockDataContainer.First(piece => piece.blockIdList.Contains(id));
            var slot = level.IsGuided ? Guide(owner) : Surfaces.Plate(92, 92, 14, Palette.Haze);
            return grid.Object.AddSprite(slot, at).Object.Scaled(level.sizeGridInUnit);
        }
    }

    public static SceneObject AddPiece(
        SceneObject parent, LevelContainer level, BlockDataContainer data, SceneObject[] slots)
    {
        var piece = parent.Child("Piece", data.spwanPos).Scaled(BlockScript.WaitingScale);
        piece.Add(new SortingGroup { SortingOrder = BlockScript.SORTING_ORDER_ON_NORMAL });
        foreach (var id in data.blockIdList)
        {
            var cell = piece.AddSprite(Block(data), slots[id].LocalPosition).Object.Scaled(level.sizeGridInUnit);
            cell.Add(new BoxCollider { Size = Vector2.One });
            cell.Add(new BlockScript { myBlockInfo = slots[id], _orgBlockPos = data.spwanPos });
        }

        return piece;
    }

    private static Sprite Block(BlockDataContainer piece) => Sprite.FromSvg($"Block {piece.color}", 102, 102,
        Svg.Box(0, 0, 102, 102, 10, piece.color.Lip)
        + Svg.Box(5, 4, 92, 88, 10, piece.color)
        + Svg.Stroke("M14 28V20Q14 13 21 13H34", Color.White.WithAlpha(0.45f), 5)
        + Svg.Place(piece.Emblem.Flat(piece.color.Tint), 51, 49, 44));

    private static Sprite Guide(BlockDataContainer piece) => Sprite.FromSvg($"Guide {piece.color}", 92, 92,
        Svg.Box(0, 0, 92, 92, 14, Color.Lerp(piece.color, Palette.Paper, 0.62f))
        + Svg.Place(piece.Emblem.Flat(Palette.Paper), 46, 46, 40));
}
