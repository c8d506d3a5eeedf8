namespace Wondertrails.LevelGames.Colouring.Painting;

/// <summary>One paint on a palette, which the child taps to choose it.</summary>
public sealed class PaletteEntry : Component
{
    /// <summary>Its number on the palette, from 1.</summary>
    public required int Label { get; init; }

    public required Paint Paint { get; init; }

    public required SpriteRenderer Look { get; init; }

    public required DragDropHandler Hook { get; init; }

    public static PaletteEntry Add(
        SceneObject palette, Vector2 at, float side, int label, Paint paint, bool answersWhileHeld = false)
    {
        var entry = palette.Child($"Paint {label}", at);
        entry.Add(new BoxCollider { Size = new Vector2(side) });
        return entry.Add(new PaletteEntry
        {
            Label = label,
            Paint = paint,
            Look = entry.AddSprite(paint.Plain).Fitted(side * PaintArt.Reach),
            Hook = entry.Add(new DragDropHandler { AnswersWhileHeld = answersWhileHeld }),
        });
    }

    /// <summary>The chosen paint lies over its neighbours, since its brush sticks out.</summary>
    public void ToggleColor(bool isOn) =>
        (Look.Sprite, Look.SortingOrder) = isOn ? (Paint.Chosen, 1) : (Paint.Plain, 0);
}
