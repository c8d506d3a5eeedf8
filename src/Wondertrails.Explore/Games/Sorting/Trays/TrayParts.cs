namespace Wondertrails.Explore.Games.Sorting.Trays;

/// <summary>Builds the tray and the boxes of a sorting game.</summary>
internal static class TrayParts
{
    private const float OptionSide = 3;
    private const float OptionSpacing = 3.5f;

    /// <summary>The share of its cell that a picture in a box fills.</summary>
    private const float Filled = 0.82f;

    /// <summary>The ground of the tray and of the samples: a light wood, deeper than paper, so that a white thing (a
    /// rabbit, a dove) shows on it.</summary>
    private static readonly Color PictureGround = Color.Lerp(Palette.Wood, Palette.Paper, WoodPaleness);

    /// <summary>How far towards paper the wood of <see cref="PictureGround"/> is washed.</summary>
    private const float WoodPaleness = 0.58f;

    /// <summary>The glow behind a picture that has found its slot.</summary>
    private static readonly Color LitFrame = Palette.Sun.Tint;

    /// <summary>Makes an object a tray, and returns its options.</summary>
    public static Piece[] AddOptionTray(SceneObject tray, int count, float side = OptionSide)
    {
        var spacing = side + OptionSpacing - OptionSide;
        var size = new Vector2(count * spacing + 0.7f, side + 1.1f) * Sprite.PixelsPerUnit;
        tray.AddSprite(Surfaces.Tray(size.X, size.Y, PictureGround));
        return Array.ConvertAll(Layout.Row(count, spacing), at =>
        {
            var option = Piece.Add(tray, "Option", new Vector2(side));
            (option.Size, option.Object.LocalPosition) = (new Vector2(side), at);
            return option;
        });
    }

    /// <summary>
    /// Makes an object a box: a row of square cells, below a sign. The first cell holds the sample, unless the sign
    /// alone tells the group.
    /// </summary>
    public static SortingBox AddBox(
        SceneObject box, Func<Hue, Sprite> paint, int cells, float cell, float signY, bool hasSample = true)
    {
        var (body, places) = (box.AddSprite(null), Layout.Row(cells, cell));
        var sign = box.AddSprite(null, new Vector2(0, signY));
        var side = cell * 0.92f * Sprite.PixelsPerUnit;
        SpriteRenderer? sample = null;
        if (hasSample)
        {
            var holder = box.Child("DisplayImage", places[0]);
            holder.AddSprite(Surfaces.Card(side, side, PictureGround));
            sample = holder.Add(new SpriteRenderer { Size = new Vector2(cell * Filled), SortingOrder = 1 });
        }

        var (empty, lit) = (Surfaces.Slot(side - 8, side - 8), Surfaces.Plate(side - 8, side - 8, 24, LitFrame));
        List<SpriteRenderer> frames = [];
        var slots = Array.ConvertAll(hasSample ? places[1..] : places, AddSlot);
        return new SortingBox(body, sample, slots) { Sign = sign, Paint = paint, Frames = [.. frames], Looks = (empty, lit) };

        Piece AddSlot(Vector2 at)
        {
            frames.Add(box.AddSprite(empty, at));

            // Every slot reaches over the box and its sign, so a child need only find the right box. It stops short
            // of the ends, so that no piece touches two boxes at once.
            var slot = Piece.Add(box, "Slot", new Vector2(cells * cell - 1.9f, signY + 2.4f));
            (slot.Size, slot.Object.LocalPosition) = (new Vector2(cell * Filled), at);
            slot.Collider.Offset = new Vector2(-at.X, 0);
            return slot;
        }
    }
}
