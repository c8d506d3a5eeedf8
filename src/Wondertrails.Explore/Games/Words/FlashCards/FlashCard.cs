namespace Wondertrails.Explore.Games.Words.FlashCards;

/// <summary>One card of the carousel: a photo in a frame.</summary>
public sealed class FlashCard : Component
{
    public required SpriteRenderer photo { get; init; }

    /// <summary>The side of the box that the photo fills, in world units.</summary>
    public required Vector2 Window { get; init; }

    public Sprite? Photo
    {
        get => photo.Sprite;
        set
        {
            photo.Sprite = value;
            photo.FitInto(Window);
        }
    }

    /// <summary>The name of the photo, which is its word as the catalogue spells it.</summary>
    public string PictureName => photo.Sprite?.Name ?? "";

    public static FlashCard Add(SceneObject parent, string name, Sprite frame, Vector2 window)
    {
        var card = parent.Child(name);
        card.AddSprite(frame);
        var photo = card.AddSprite(null, order: 1);
        return card.Add(new FlashCard { photo = photo, Window = window });
    }
}
