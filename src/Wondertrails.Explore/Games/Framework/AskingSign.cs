namespace Wondertrails.Explore.Games.Framework;

/// <summary>
/// The sentence that sets the task, in a pill, with a <see cref="SpeakerButton"/> at its right end that says it again.
/// A sign that asks for a number or an amount shows at its left end what is to be counted or compared, with the
/// numeral; it never shows a picture of the answer, which the child is to find by understanding the sentence.
/// </summary>
public sealed class AskingSign
{
    /// <summary>The pill's height, in picture pixels.</summary>
    private const float Height = 230;

    /// <summary>The width of the picture's place, in picture pixels: wide enough for a heap beside a heap.</summary>
    private const float SlotWidth = 290;

    /// <summary>How far the picture's place and the speaker keep from the pill's edge, in picture pixels.</summary>
    private const float SlotInset = 12;

    /// <summary>The speaker's width, in picture pixels: a little less than the pill is high.</summary>
    private const float SpeakerDiameter = 190;

    private const float FigureSize = 1.4f;
    private const float Margin = 0.25f;
    private const float PopSeconds = 0.25f;

    private static readonly Vector2 PictureBox = new(2.6f, 1.85f);

    private readonly SceneObject shown;
    private readonly Label figure;
    private readonly (Vector2 At, Vector2 Box) wordsBeside;
    private readonly (Vector2 At, Vector2 Box) wordsAlone;
    private string[] spoken = [];

    /// <param name="parent">What the sign belongs to; it fades with it.</param>
    /// <param name="at">The middle of the pill.</param>
    /// <param name="width">The pill's width, in picture pixels.</param>
    /// <param name="textSize">The sentence's size, in world units.</param>
    public AskingSign(SceneObject parent, Vector2 at, float width, float textSize)
    {
        var sign = parent.Child("Asking sign", at);
        sign.AddSprite(Surfaces.Pill(width, Height, Palette.Paper));
        var (left, right) = (-width / 2 / Sprite.PixelsPerUnit, width / 2 / Sprite.PixelsPerUnit);
        var slotMiddle = left + (SlotInset * 2 + SlotWidth / 2) / Sprite.PixelsPerUnit;
        shown = sign.Child("Asked", new Vector2(slotMiddle, 0));
        var slotHeight = Height - 2 * SlotInset;
        shown.AddSprite(Surfaces.Plate(SlotWidth, slotHeight, slotHeight / 2, Palette.Mist), order: 1);
        Picture = shown.AddSprite(null, order: 2);
        figure = shown.AddTitle("", FigureSize, order: 3);
        figure.Font = Font.Reading;
        var speakerMiddle = right - (SlotInset * 2 + SpeakerDiameter / 2) / Sprite.PixelsPerUnit;
        Speaker = SpeakerButton.Add(sign, new Vector2(speakerMiddle, 0), SpeakerDiameter, SayAgain);
        var wordsTo = speakerMiddle - SpeakerDiameter / 2 / Sprite.PixelsPerUnit;
        var wordsFrom = slotMiddle + SlotWidth / 2 / Sprite.PixelsPerUnit;
        var (room, inset) = ((Height - SlotInset * 4) / Sprite.PixelsPerUnit, SlotInset * 2 / Sprite.PixelsPerUnit);
        wordsBeside = (new Vector2((wordsFrom + wordsTo) / 2, 0), new Vector2(wordsTo - wordsFrom - inset, room));
        wordsAlone = (new Vector2((left + wordsTo) / 2, 0), new Vector2(wordsTo - left - 2 * inset, room));
        Words = sign.AddLabel("", textSize, wordsAlone.At, 1);
        Words.Font = Font.Reading;
        shown.IsActive = false;
        Speaker.Object.IsActive = false;
    }

    /// <summary>The sentence, as the game words it; a long one wraps and shrinks to keep clear of the speaker.</summary>
    public Label Words { get; }

    /// <summary>What is to be counted or compared; none where the sentence stands alone.</summary>
    public SpriteRenderer Picture { get; }

    /// <summary>The numeral that is asked about, beside the picture; empty where none is.</summary>
    public string Figure => figure.Text;

    /// <summary>The button that says the sentence again.</summary>
    public Piece Speaker { get; }

    /// <summary>
    /// Shows the sentence, whose spoken lines of <see cref="AudioDatabase"/> the speaker plays again, and pops in what
    /// is to be counted or compared, with a numeral to its left if one is given; without it, the sentence takes the
    /// middle of the pill. The game speaks the lines itself the first time, when it is ready for them.
    /// </summary>
    public void Ask(string words, string[] lines, Sprite? picture = null, string numeral = "")
    {
        (Words.Text, spoken) = (words, lines);
        (Words.Object.LocalPosition, Words.Box) = picture is null ? wordsAlone : wordsBeside;
        Picture.Sprite = picture;
        figure.Text = numeral;
        Picture.FitInto(numeral.Length == 0 ? PictureBox : new Vector2(PictureBox.X / 2 + Margin));
        (figure.Object.LocalPosition, Picture.Object.LocalPosition) = numeral.Length == 0
            ? (Vector2.Zero, Vector2.Zero)
            : (new Vector2(-PictureBox.X / 4 - Margin, 0), new Vector2(PictureBox.X / 4 + Margin / 2, 0));
        shown.IsActive = picture is not null;
        shown.Scaled(0).ScaleTo(1, PopSeconds);
        Speaker.Object.IsActive = true;
        Speaker.Collider.IsEnabled = true;
    }

    /// <summary>Fades the sentence, its picture and its speaker, not the pill; faded out, the speaker is still.</summary>
    public Tween FadeTo(float alpha, float seconds)
    {
        Speaker.Collider.IsEnabled = alpha > 0;
        return new Sequence(shown).Join(Words.FadeTo(alpha, seconds)).Join(shown.FadeTo(alpha, seconds))
            .Join(Speaker.Object.FadeTo(alpha, seconds));
    }

    /// <summary>Empties the sign between questions.</summary>
    public void Clear()
    {
        (Words.Text, spoken) = ("", []);
        shown.IsActive = false;
        Speaker.Object.IsActive = false;
    }

    /// <summary>Says the sentence again, unless a voice line still sounds.</summary>
    private void SayAgain()
    {
        if (spoken.Length > 0 && !AudioHandler.Instance.IsSpeaking)
        {
            AudioHandler.Instance.PlaySoundSequnece(spoken);
        }
    }
}
