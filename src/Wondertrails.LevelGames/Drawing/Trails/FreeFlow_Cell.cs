namespace Wondertrails.LevelGames.Drawing.Trails;

/// <summary>A stone of the board: plain, or one of the two dots of a colour.</summary>
public sealed class FreeFlow_Cell : Component
{
    public const int NoColor = -1;

    public required SpriteRenderer Stone { get; init; }

    public required SpriteRenderer Emblem { get; init; }

    /// <summary>Its row times the board's side, plus its column.</summary>
    public int cellId { get; set; }

    public int colorId { get; private set; } = NoColor;

    public bool IsDot => colorId != NoColor;

    /// <summary>Makes it a dot, which stands over the lines.</summary>
    public void Paint(int id, Color color)
    {
        colorId = id;
        (Stone.Color, Stone.SortingOrder) = (color, Emblem.SortingOrder);
        Emblem.Sprite = DotColor.EmblemOf(color, ColorTrailsScene.Id);
    }
}
