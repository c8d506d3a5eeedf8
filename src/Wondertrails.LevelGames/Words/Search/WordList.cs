/*
 * Lays out a column of cards, one per word, and remembers each card's label under its word so that
 * StrikeOff can later dim it and tick the card. The words must therefore be placed before one is
 * struck off, and in the same spelling, because an unknown key throws.
 */
namespace Wondertrails.LevelGames.Words.Search;

/// <summary>The words to find, each beside its picture, for a child who knows only the letters' shapes.</summary>
public sealed class WordList : Component
{
    private const float Height = 7.7f;
    private const float LargestPitch = 1.9f;
    private const float CardWidth = 5.5f;

    private static readonly Vector2 TickPlace = new(CardWidth / 2 - 0.38f, 0);

    private readonly Dictionary<string, Label> wordsHolderList = [];

    /// <summary>
    /// Lower case lets "CAT" and "cat" find the same picture, whatever the device's language.
    /// </summary>
    public static Sprite PictureOf(string word) => Content.Sprite($"WordSearch/Words/{word.ToLowerInvariant()}");

    public void placeWordsInHolder(string[] wordsArr)
    {
        // Few words keep the largest pitch and many share the height: 4 words give 1.9, and 5 give
        // 1.54 with cards 1.34 high.
        var pitch = MathF.Min(Height / wordsArr.Length, LargestPitch);
        foreach (var (word, at) in wordsArr.Zip(Layout.Column(wordsArr.Length, pitch)))
        {
            wordsHolderList[word] = AddCard(word, at, pitch - 0.2f);
        }
    }

    public void StrikeOff(string word)
    {
        var label = wordsHolderList[word];
        label.Alpha = 0.5f;
        var card = label.Object.Parent!;
        var tick = card.AddSprite(Surfaces.Disc(56, Palette.Leaf.Lip), TickPlace).Object;
        tick.AddSprite(Glyphs.Check).Fitted(0.44f);
        tick.PopIn();
    }

    private Label AddCard(string word, Vector2 at, float height)
    {
        var size = new Vector2(CardWidth, height) * Sprite.PixelsPerUnit;
        var card = Object.AddSprite(Surfaces.Card(size.X, size.Y), at).Object;
        card.AddSprite(PictureOf(word), new Vector2((height - CardWidth) / 2 + 0.1f, 0)).Fitted(height * 0.9f);
        var label = card.AddLabel(word, 0.42f + height * 0.26f, new Vector2(height / 2 - 0.2f, 0));
        (label.Font, label.Alignment) = (Font.Reading, TextAlignment.Left);
        // A taller card has a larger picture, so the text gives up that width: at a height of 1.34
        // the box is 3.26 wide.
        label.Box = new Vector2(CardWidth - height - 0.9f, height);
        return label;
    }
}
