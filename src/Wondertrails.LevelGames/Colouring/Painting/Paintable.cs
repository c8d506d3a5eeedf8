namespace Wondertrails.LevelGames.Colouring.Painting;

/// <summary>A piece that takes exactly one of the palette's paints.</summary>
public sealed class Paintable : Component
{
    /// <summary>The label of a piece that takes no paint at all.</summary>
    public const int Blank = 0;

    /// <summary>The label of its palette entry, which the child never sees.</summary>
    public required int Label { get; init; }

    public required SpriteRenderer Look { get; init; }

    public bool IsPainted { get; set; }

    /// <summary>Whether it still waits for its paint.</summary>
    public bool IsOpen => !IsPainted && Label != Blank;

    /// <summary>Lets the colour flow into its picture.</summary>
    public void Fill(Color color) => Look.ColorTo(color, 0.5f);
}
