namespace Wondertrails.Explore.Games.Words.FlashCards;

/// <summary>
/// The eight decks of flash cards: a framed photo in the middle, and a shelf along the foot of the window with its word
/// and an arrow at each end.
/// </summary>
internal static class FlashCardsTemplate
{
    private const float CardY = 1.3f;
    private const float ArrowDiameter = 170;
    private const float TileWidth = 140;
    private const float TileHeight = 156;
    private const float LetterSize = 1.25f;

    /// <summary>The shelf's height, in picture pixels: its middle is that of the arrows and the word.</summary>
    private const float ShelfHeight = 280;

    /// <summary>The photo's box on a card, in world units; photos are 4 by 3.</summary>
    private static readonly Vector2 Window = new(11.6f, 8.7f);

    public static ExploreVariant[] Variants =>
    [
        Variant("Vegetables", Backdrop.Meadow, Palette.Leaf),
        Variant("Fruits", Backdrop.Farm, Palette.Orange),
        Variant("Toys", Backdrop.Playroom, Palette.Grape),
        Variant("Animals", Backdrop.Jungle, Palette.Sun),
        Variant("Vehicles", Backdrop.Town, Palette.Sky),
        Variant("Food", Backdrop.Kitchen, Palette.Coral),
        Variant("Furniture", Backdrop.Playroom, Palette.Wood),
        Variant("School", Backdrop.Classroom, Palette.Teal, cardX: 2.6f),
    ];

    /// <param name="cardX">Where the deck and its word stand across the stage, clear of the backdrop's largest things.</param>
    private static ExploreVariant Variant(string category, Backdrop place, Hue frame, float cardX = 0) =>
        new(category, nameof(FlashCards), parent => Build(parent, category, place, frame, cardX));

    private static FlashCards Build(SceneObject parent, string category, Backdrop place, Hue frame, float cardX)
    {
        place.AddTo(parent.Scene);
        var deck = parent.Child("Cards", Band.At(cardX, CardY));
        var board = Surfaces.Board(
            Window.X * Sprite.PixelsPerUnit + 2 * Surfaces.Frame, Window.Y * Sprite.PixelsPerUnit + 2 * Surfaces.Frame,
            frame, Palette.Paper);
        var tile = Surfaces.Block(TileWidth, TileHeight, Hue.Of(Palette.Paper));
        return parent.Add(new FlashCards
        {
            gametype = category,
            selObjs = [.. Enumerable.Range(0, 3).Select(k => FlashCard.Add(deck, $"Card{k + 1}", board, Window))],
            letterObj = parent.Child("Letters", new Vector2(cardX, 0)),
            shelf = parent.AddSprite(
                Surfaces.Shelf((Camera.Main.Shown.Width * Sprite.PixelsPerUnit) + (4 * Surfaces.Frame), ShelfHeight)),
            letterTile = (row, letter) => Tile(row, tile, letter),
            prevbtn = Arrow(parent, "PrevBtn", -1),
            nextbtn = Arrow(parent, "NextBtn", 1),
        });
    }

    /// <summary>A letter in the reading font, on a tile of its own colour.</summary>
    private static SpriteRenderer Tile(SceneObject row, Sprite tile, int letter)
    {
        var face = row.AddSprite(tile);
        face.SortingLayer = SortingLayer.Foreground;
        var hue = Palette.Rainbow[Math.Max(letter, 0) % Palette.Rainbow.Count];
        var label = face.Object.AddLabel(
            letter < 0 ? "" : FlashCards.letters[letter].ToString(), LetterSize, new Vector2(0, 0.08f), order: 1);
        (label.Font, label.SortingLayer, label.Color) = (Font.Reading, SortingLayer.Foreground, hue.Lip);
        return face;
    }

    /// <summary>A round arrow, which the game puts in a lower corner, pointing out of the screen.</summary>
    private static Piece Arrow(SceneObject parent, string name, int side)
    {
        var knob = Surfaces.Knob(ArrowDiameter, Palette.Sun);
        var arrow = Piece.Add(parent, name, knob.Size, knob);
        var glyph = arrow.Object.AddSprite(Glyphs.Next, order: 1).Fitted(ArrowDiameter * 0.6f / Sprite.PixelsPerUnit);
        (glyph.SortingLayer, glyph.FlipX, glyph.Color) = (SortingLayer.Foreground, side < 0, Palette.Paper);
        return arrow;
    }
}
