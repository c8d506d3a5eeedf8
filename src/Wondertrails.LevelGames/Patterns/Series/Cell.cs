namespace Wondertrails.LevelGames.Patterns.Series;

/// <summary>A square of the board, which shows one picture.</summary>
public sealed class Cell : Component
{
    /// <summary>A cell's card takes this much of its place; its collider takes all of it.</summary>
    public const float CardShare = 0.92f;

    public required SpriteRenderer Image { get; init; }

    /// <summary>The id of its picture.</summary>
    public int Id { get; private set; }

    public int CellId { get; private set; }

    /// <summary>The template, one unit across. Lines pass between its card and its picture.</summary>
    public static Cell Add(SceneObject board)
    {
        var card = board.AddSprite(Surfaces.Plate(100, 100, 20, Color.White)).Object;
        card.Add(new BoxCollider { Size = new Vector2(1 / CardShare) });
        return card.Add(new Cell { Image = card.AddSprite(null, order: Matcher_FTS.LineOrder + 1) });
    }

    public void Init(int id, int cellId, Sprite image)
    {
        CellId = cellId;
        Init(id, image);
    }

    public void Init(int id, Sprite image)
    {
        (Id, Image.Sprite) = (id, image);
        Image.Fitted(0.86f);
    }
}
