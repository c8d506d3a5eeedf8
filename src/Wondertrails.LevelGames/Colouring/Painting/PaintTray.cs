namespace Wondertrails.LevelGames.Colouring.Painting;

/// <summary>A palette: paints on a wooden tray.</summary>
public static class PaintTray
{
    private const float Border = 0.28f;
    private const float WidestPitch = 2.3f;
    private const float EntryShare = 0.9f;

    /// <summary>Adds a tray that fits the room, in whichever rows make its paints largest.</summary>
    public static SceneObject Add(SceneObject parent, IReadOnlyList<Paint> paints, Vector2 room)
    {
        Vector2 Cells(int columns) => new(columns, (paints.Count + columns - 1) / columns);
        float Pitch(Vector2 cells) =>
            MathF.Min(WidestPitch, MathF.Min((room.X - 2 * Border) / cells.X, (room.Y - 2 * Border) / cells.Y));

        var cells = Enumerable.Range(1, paints.Count).Select(Cells).MaxBy(Pitch);
        var pitch = Pitch(cells);
        var size = (cells * pitch + new Vector2(2 * Border)) * Sprite.PixelsPerUnit;
        var palette = parent.Child("Palette");
        palette.AddSprite(Surfaces.Tray(size.X, size.Y));
        var places = Places(paints.Count, cells, pitch);
        foreach (var (i, paint) in paints.Index())
        {
            PaletteEntry.Add(palette, places[i], pitch * EntryShare, label: i + 1, paint);
        }

        return palette;
    }

    /// <summary>The template of a tray with the pots of a colour combination, bound to its place.</summary>
    public static Template<SceneObject> OfPots(SceneObject place, string combination, Vector2 room) =>
        _ => Add(place, Paint.Pots(combination), room);

    /// <summary>Row by row, with a short last row centred.</summary>
    private static Vector2[] Places(int count, Vector2 cells, float pitch) =>
    [
        .. Layout.Column((int)cells.Y, pitch).SelectMany((middle, row) =>
            Layout.Row((int)MathF.Min(cells.X, count - row * cells.X), pitch, middle)),
    ];
}
