namespace Wondertrails.LevelGames.Words.Search;

/// <summary>A square of the grid: its letter, and the place for a hint's marker behind it.</summary>
public sealed class LetterBlock : Component
{
    public required Label Letter { get; init; }

    public required SpriteRenderer Marker { get; init; }

    /// <summary>The template, one unit across. Lines pass between its card and its letter.</summary>
    public static LetterBlock Add(SceneObject container)
    {
        var card = container.AddSprite(Surfaces.Plate(92, 92, 20)).Object;
        card.Add(new BoxCollider { Size = Vector2.One });
        var letter = card.AddLabel("", 0.66f, order: drawLine.LineOrder + 2);
        letter.Font = Font.Reading;
        var marker = card.AddSprite(null, order: drawLine.LineOrder + 1);
        return card.Add(new LetterBlock { Letter = letter, Marker = marker });
    }
}
