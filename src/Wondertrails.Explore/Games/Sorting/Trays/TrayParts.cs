namespace Wondertrails.Explore.Games.Sorting.Trays;

/// <summary>Builds the tray and the boxes of a sorting game.</summary>
internal static class TrayParts
{
    private const float OptionSide = 3;
    private const float OptionSpacing = 3.5f;

    /// <summary>The share of its cell that a picture in a box fills.</summary>
    private const float Filled = 0.8f;

    /// <summary>A tray along the top, clear of the back button, with its options.</summary>
    public static Piece[] AddOptionTray(SceneObject parent, int count)
    {
        var size = new Vector2(count * OptionSpacing + 0.7f, 4.1f) * Sprite.PixelsPerUnit;
        var tray = parent.AddSprite(Surfaces.Tray(size.X, size.Y), new Vector2(0, 5.15f)).Object;
        return Array.ConvertAll(Layout.Row(count, OptionSpacing), at =>
        {
            var option = Piece.Add(tray, "Option", new Vector2(OptionSide));
            (option.Size, option.Object.LocalPosition) = (new Vector2(OptionSide), at);
            return option;
        });
    }

    /// <summary>Lays a row of square cells on a body: a card for the sample, and a hollow for each slot.</summary>
    public static SortingBox AddCells(SpriteRenderer body, int cells, float cell, Hue hue)
    {
        var (box, places) = (body.Object, Layout.Row(cells, cell));
        var side = cell * 0.92f * Sprite.PixelsPerUnit;
        box.AddSprite(Surfaces.Card(side, side), places[0]);
        var sample = box.Child("DisplayImage", places[0]).Add(new SpriteRenderer { Size = new Vector2(cell * Filled) });
        return new SortingBox(body, sample, Array.ConvertAll(places[1..], AddSlot));

        Piece AddSlot(Vector2 at)
        {
            box.AddSprite(Surfaces.Slot(side - 8, side - 8, hue.Lip), at);

            // Every slot reaches over the whole box, so a child need only find the right box. It stops short of
            // the ends, so that no piece touches two boxes at once.
            var slot = Piece.Add(box, "Slot", new Vector2(cells * cell - 1.9f, cell * 1.6f));
            (slot.Size, slot.Object.LocalPosition) = (sample.Size, at);
            slot.Collider.Offset = new Vector2(-at.X, -cell * 0.3f);
            return slot;
        }
    }
}
