namespace Wondertrails.LevelGames.Colouring.Painting;

/// <summary>A palette: paints on a wooden tray.</summary>
public static class PaintTray
{
    private const float Border = 0.28f;
    private const float WidestPitch = 2.3f;
    private const float EntryShare = 0.9f;

    /// <summary>Adds a tray that fits the room.</summary>
    /// <param name="answersWhileHeld">Whether a held paint answers at once: see <see cref="DragDropHandler"/>.</param>
    public static SceneObject Add(
        SceneObject parent, IReadOnlyList<Paint> paints, Vector2 room, bool answersWhileHeld = false)
    {
        var (places, pitch) = Arrange(paints.Count, room - new Vector2(2 * Border), WidestPitch);
        var corner = places.Select(Vector2.Abs).Aggregate(Vector2.Max);
        var size = (corner * 2 + new Vector2(pitch + 2 * Border)) * Sprite.PixelsPerUnit;
        var palette = parent.Child("Palette");
        palette.AddSprite(Surfaces.Tray(size.X, size.Y));
        foreach (var (i, paint) in paints.Index())
        {
            PaletteEntry.Add(palette, places[i], pitch * EntryShare, label: i + 1, paint, answersWhileHeld);
        }

        return palette;
    }

    /// <summary>The template of a tray with the pots of a colour combination, bound to its place.</summary>
    public static Template<SceneObject> OfPots(
        SceneObject place, string combination, Vector2 room, bool answersWhileHeld = false) =>
        _ => Add(place, Paint.Pots(combination), room, answersWhileHeld);

    /// <summary>Places for paints, in whichever rows make them largest, and the distance between them.</summary>
    public static (Vector2[] Places, float Pitch) Arrange(int count, Vector2 room, float widest = float.MaxValue)
    {
        Vector2 Cells(int columns) => new(columns, (count + columns - 1) / columns);
        float Pitch(Vector2 cells) => MathF.Min(widest, MathF.Min(room.X / cells.X, room.Y / cells.Y));

        var best = Enumerable.Range(1, count).Select(Cells).MaxBy(Pitch);
        return (Places(count, best, Pitch(best)), Pitch(best));
    }

    /// <summary>Row by row, with a short last row centred.</summary>
    private static Vector2[] Places(int count, Vector2 cells, float pitch) =>
    [
        .. Layout.Column((int)cells.Y, pitch).SelectMany((middle, row) =>
            Layout.Row((int)MathF.Min(cells.X, count - row * cells.X), pitch, middle)),
    ];
}
