namespace Wondertrails.Explore.Games.Filling.ColourFill;

/// <summary>A picture beside a column of paints, labelled with numbers or short words, a few pictures a game.</summary>
public sealed class ColorByNumber : ColourFill
{
    private const float LeaveDelay = 5;
    private const float TrayFromEdge = 1.5f;

    /// <summary>The middle of the tray's column, and how high it may be: between the back button and the foot.</summary>
    private const float TrayY = -1.5f;

    private const float TrayReach = 11.6f;

    /// <summary>The picture on its board fills the height of the window, beside the tray.</summary>
    private const float PictureScale = 1.25f;

    /// <summary>The size of a part's label in the picture's units: a number, or a word of three letters.</summary>
    public const float NumberSize = 0.75f;

    public const float WordSize = 0.62f;

    /// <summary>The room that a label takes on its part, in picture pixels: a word of three letters, or a number.</summary>
    public static Vector2 LabelBox(bool words) => words
        ? new Vector2(1.8f, 0.8f) * WordSize * Sprite.PixelsPerUnit
        : new Vector2(0.7f, 0.8f) * NumberSize * Sprite.PixelsPerUnit;

    private static readonly Vector2 PicturePlace = new(1.5f, 0);

    /// <summary>The words that stand for the numbers. The first is never shown, as the numbers begin at 1.</summary>
    public static readonly string[] sightWords =
    [
        "Him", "Big", "Off", "Too", "To", "My", "We", "An", "Go", "Do", "By", "Is", "He", "As", "Of", "All", "She",
        "Can", "One",
    ];

    private List<int> selectPattern = [];
    private Sprite? painted;
    private int ActivityCounter;

    /// <summary>The pictures of the variant, each with its palette.</summary>
    public required IReadOnlyList<(Drawing Picture, string Palette)> Pictures { get; init; }

    /// <summary>How many of them a game plays.</summary>
    public required int Count { get; init; }

    /// <summary>Whether short words stand in place of the numbers.</summary>
    public required bool UsesWords { get; init; }

    /// <summary>The board behind the picture, which comes and goes with it; null for none.</summary>
    public Sprite? frame { get; init; }

    protected override Vector2 Lift => Vector2.UnitX;

    /// <summary>Far enough for a finished paint, which goes back there, to leave the screen.</summary>
    protected override float EntranceWidths => 1.5f;

    protected override float EntranceStepSeconds => 0.25f;

    protected override string Instruction => AudioDatabase.INS_COLOR_THE_PICTURE;

    protected override void OnStart()
    {
        List<int> order = [.. Enumerable.Range(0, Pictures.Count)];
        order.Shuffle();
        selectPattern = [.. order.Take(Count)];
        base.OnStart();
    }

    protected override void NextPicture()
    {
        if (ActivityCounter == Count)
        {
            Celebrate(LeaveDelay);
            return;
        }

        var (picture, palette) = Pictures[selectPattern[ActivityCounter++]];
        var paints = ColourPalette.Parse(palette);
        painted = picture.Painted(paints);
        var tagSize = UsesWords ? WordSize : NumberSize;
        AddPicture(picture, Band.At(PicturePlace), PictureScale * Band.Spread, null, tagSize, LabelBox(UsesWords),
            showsTags: true, frame);
        var labels = Enumerable.Range(1, paints.Count).Select(number => $"{number}").ToList();
        var fit = MathF.Min(1, TrayReach / (paints.Count * PaintPot.Height / Sprite.PixelsPerUnit)) * Band.Spread;
        AddTray(paints, labels, Band.At(-width / 2 + TrayFromEdge * fit, TrayY), fit, -Vector2.UnitY, showsTags: true);
        if (UsesWords)
        {
            setSightWords();
        }

        Begin();
    }

    protected override void OnFilled(bool isLast)
    {
        AudioHandler.Instance.PlaySound(AudioDatabase.COLOR_FILL);
        if (isLast)
        {
            AudioHandler.Instance.PlayRandomCorrectSound();
            KeepForEnding(painted!);
        }
    }

    /// <summary>Gives each number a word, drawn anew for every picture; a paint and its parts show the same.</summary>
    private void setSightWords()
    {
        var words = sightWords.ToList();
        words.Shuffle();
        foreach (var swatch in ColorOptionArray)
        {
            var word = words[int.Parse(swatch.Number, System.Globalization.CultureInfo.InvariantCulture)];
            ColorTargetArray.Where(part => part.Number == swatch.Number).ToList().ForEach(part => part.Number = word);
            swatch.Number = word;
        }
    }
}
