namespace Wondertrails.Explore.Games.Framework;

/// <summary>
/// The sentence that sets the task, in a pill, with a picture at its left end of what it asks about, a numeral beside
/// that picture when it asks for a number, or a cross over it when it asks for what is not that: what a child who
/// cannot read, or plays with the sound off, goes by.
/// </summary>
public sealed class AskingSign
{
    /// <summary>The pill's height, in picture pixels.</summary>
    private const float Height = 230;

    /// <summary>The width of the picture's place, in picture pixels: wide enough for a heap beside a heap.</summary>
    private const float SlotWidth = 290;

    /// <summary>How far the picture's place keeps from the pill's edge, in picture pixels.</summary>
    private const float SlotInset = 12;

    private const float FigureSize = 1.4f;
    private const float CrossSide = 0.95f;
    private const float Margin = 0.25f;
    private const float PopSeconds = 0.25f;

    private static readonly Vector2 PictureBox = new(2.6f, 1.85f);

    /// <summary>Where the cross stands, at the picture's foot, so that the picture still shows whole beside it.</summary>
    private static readonly Vector2 CrossAt = new(0.85f, -0.45f);

    private readonly SceneObject shown;
    private readonly Label figure;
    private readonly SceneObject cross;
    private readonly Vector2 wordsBeside;

    /// <param name="parent">What the sign belongs to; it fades with it.</param>
    /// <param name="at">The middle of the pill.</param>
    /// <param name="width">The pill's width, in picture pixels.</param>
    /// <param name="textSize">The sentence's size, in world units.</param>
    public AskingSign(SceneObject parent, Vector2 at, float width, float textSize)
    {
        var sign = parent.Child("Asking sign", at);
        sign.AddSprite(Surfaces.Pill(width, Height, Palette.Paper));
        var left = (-width / 2 + SlotInset * 2 + SlotWidth / 2) / Sprite.PixelsPerUnit;
        shown = sign.Child("Asked", new Vector2(left, 0));
        var slotHeight = Height - 2 * SlotInset;
        shown.AddSprite(Surfaces.Plate(SlotWidth, slotHeight, slotHeight / 2, Palette.Mist), order: 1);
        Picture = shown.AddSprite(null, order: 2);
        figure = shown.AddTitle("", FigureSize, order: 3);
        figure.Font = Font.Reading;
        cross = shown.AddSprite(Content.Sprite("Explore/Questions/Not"), CrossAt, 3).Fitted(CrossSide).Object;
        var wordsFrom = left + SlotWidth / Sprite.PixelsPerUnit / 2;
        wordsBeside = new Vector2((wordsFrom + width / Sprite.PixelsPerUnit / 2) / 2, 0);
        Words = sign.AddLabel("", textSize, wordsBeside, 1);
        Words.Font = Font.Reading;
        shown.IsActive = false;
    }

    /// <summary>The sentence, as the game words it.</summary>
    public Label Words { get; }

    /// <summary>The picture of what is asked about.</summary>
    public SpriteRenderer Picture { get; }

    /// <summary>The numeral that is asked about, beside the picture; empty where none is.</summary>
    public string Figure => figure.Text;

    /// <summary>Whether the picture is crossed out: the question asks for what is not it.</summary>
    public bool Crossed => shown.IsActive && cross.IsActive;

    /// <summary>
    /// Shows the sentence and pops in the picture, with a numeral to its left if one is given, or crossed out; without
    /// a picture, the sentence takes the middle of the pill.
    /// </summary>
    public void Ask(string words, Sprite? picture, string numeral = "", bool crossed = false)
    {
        Words.Text = words;
        Words.Object.LocalPosition = picture is null ? Vector2.Zero : wordsBeside;
        cross.IsActive = crossed;
        Picture.Sprite = picture;
        figure.Text = numeral;
        Picture.FitInto(numeral.Length == 0 ? PictureBox : new Vector2(PictureBox.X / 2 + Margin));
        (figure.Object.LocalPosition, Picture.Object.LocalPosition) = numeral.Length == 0
            ? (Vector2.Zero, new Vector2(crossed ? -Margin : 0, 0))
            : (new Vector2(-PictureBox.X / 4 - Margin, 0), new Vector2(PictureBox.X / 4 + Margin / 2, 0));
        shown.IsActive = picture is not null;
        shown.Scaled(0).ScaleTo(1, PopSeconds);
    }

    /// <summary>Fades the sentence and its picture, not the pill.</summary>
    public Tween FadeTo(float alpha, float seconds) =>
        new Sequence(shown).Join(Words.FadeTo(alpha, seconds)).Join(shown.FadeTo(alpha, seconds));

    /// <summary>Empties the sign between questions.</summary>
    public void Clear()
    {
        Words.Text = "";
        shown.IsActive = false;
    }
}
