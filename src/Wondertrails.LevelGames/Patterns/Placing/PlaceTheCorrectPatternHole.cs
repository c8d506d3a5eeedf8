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

    /// <summary>The seam fades away under the whole picture, which dances for joy.</summary>
    public void Celebrate(Sprite whole)
    {
        var picture = Object.AddSprite(whole, order: 3);
        picture.Alpha = 0;
        picture.FadeTo(1, 0.25f).Delayed(0.15f);
        Object.PunchScale(0.12f, 1.6f, swings: 4);
        Object.Wobble(9, 1.8f);
    }
}
