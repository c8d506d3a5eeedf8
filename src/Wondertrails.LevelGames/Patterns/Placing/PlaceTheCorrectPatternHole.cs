namespace Wondertrails.LevelGames.Patterns.Placing;

/// <summary>The picture from which a piece is missing.</summary>
public sealed class PlaceTheCorrectPatternHole : Component
{
    public required SpriteRenderer SpriteRenderer { get; init; }

    public required Collider Collider { get; init; }

    /// <summary>The usual template.</summary>
    public static PlaceTheCorrectPatternHole Add(SceneObject parent)
    {
        var picture = parent.AddSprite(null, order: 1);

        // It reaches up, for the child who brings the finger to the hole while the piece rides above it.
        var reach = picture.Object.Add(new BoxCollider { Size = new Vector2(2.8f, 4), Offset = new Vector2(0, 0.8f) });
        return picture.Object.Add(new PlaceTheCorrectPatternHole { SpriteRenderer = picture, Collider = reach });
    }
}
