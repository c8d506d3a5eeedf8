namespace Wondertrails.Explore.Games.Filling.ColourFill;

/// <summary>A picture beside a column of paints, labelled with numbers or short words, a few pictures a game.</summary>
public sealed class ColorByNumber : ColourFill
{
    private const float LeaveDelay = 5;
    private const float TrayFromEdge = 1.45f;
    private const float TrayY = -1;
    private const float NumberSize = 0.75f;
    private const float WordSize = 0.75f;

    private static readonly Vector2 PicturePlace = new(3, 0);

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

    /// <summary>The scale of the tray.</summary>
    public required float Scale { get; init; }

    /// <summary>The scale of the picture.</summary>
    public required float PictureScale { get; init; }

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
        AddPicture(picture, PicturePlace, PictureScale, null, tagSize, showsTags: true, frame);
        var labels = Enumerable.Range(1, paints.Count).Select(number => $"{number}").ToList();
        AddTray(paints, labels, new Vector2(-width / 2 + TrayFromEdge * Scale + 0.6f, TrayY), Scale, -Vector2.UnitY,
            tagSize, showsTags: true);
        if (UsesWords)
        {
            setSightWords();
        }

        Begin();
    }

    protected override void OnMiss() => Refuse();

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
