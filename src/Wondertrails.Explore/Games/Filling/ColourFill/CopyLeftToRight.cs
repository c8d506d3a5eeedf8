using Wondertrails.Shell.Progress;

namespace Wondertrails.Explore.Games.Filling.ColourFill;

/// <summary>
/// A painted picture on the left and the same one blank on the right, to paint alike from a tray of unlabelled paints:
/// those of the one palette that the picture takes, in the palette's order, so that no near-twin stands by to mislead.
/// It goes round its five levels for ever, and remembers the next; the child leaves by the back button.
/// </summary>
public sealed class CopyLeftToRight : ColourFill
{
    public const int totalLevels = 5;

    /// <summary>Where the level to play next is kept.</summary>
    public const string currGameName = "CopyLeftToRight";

    /// <summary>The one palette of every picture; a part labelled n takes the n-th.</summary>
    public const string tempColorString =
        "FFFF00_FF9900_FF4600_B40000_69240B_FF3CCE_6C0091_3E0080_0000AD_0188FF_03C600_015D00";

    private const float PictureScale = 0.9f;
    private const float TrayScale = 0.8f;
    private const float TrayFromBottom = 1.45f;
    private const float PictureY = 1;
    private const float PictureX = 5;
    private const float BoardSize = 0.8f;

    /// <summary>How much larger the boards may grow in a window taller than 16:9, and still keep under the counter.</summary>
    private const float MostGrowth = 1.15f;

    /// <summary>Where a part is tapped: its label, hidden, stands where a number would have room.</summary>
    private static readonly Vector2 LabelBox = ColorByNumber.LabelBox(words: false);

    private static readonly List<Color> Paints = ColourPalette.Parse(tempColorString);

    /// <summary>Confetti and three stars over the finished pair, each time a picture is done.</summary>
    private SceneObject victory = null!;

    /// <summary>The variant's pictures, one a level.</summary>
    public required IReadOnlyList<Drawing> Pictures { get; init; }

    /// <summary>The board behind each of the two pictures.</summary>
    public Sprite? frame { get; init; }

    /// <summary>Shows the level, as "3 / 5".</summary>
    public required Label LevelBoard { get; init; }

    /// <summary>The level to play next, 1 to 5.</summary>
    public int currLevel { get; private set; }

    /// <summary>The parts of the painted picture, which is only looked at.</summary>
    public List<Patch> ColorDisplayArray { get; private set; } = [];

    protected override Vector2 Lift => Vector2.UnitY;

    protected override float EntranceWidths => 3;

    protected override float EntranceStepSeconds => 0.1f;

    protected override string Instruction => AudioDatabase.INS_COPY_THE_PICTURE;

    /// <summary>The stored level; one that is missing or not one of the five is the first.</summary>
    public static int StoredLevel()
    {
        var level = Preferences.GetInt(currGameName);
        return level is >= 1 and <= totalLevels ? level : 1;
    }

    protected override void OnStart()
    {
        AchievementsTracker.BeginSession(currGameName);
        currLevel = StoredLevel();
        SaveLevel();
        ShowLevel();
        victory = Effects.AddVictory(Object);
        victory.IsActive = false;
        base.OnStart();
    }

    protected override void NextPicture()
    {
        if (PicturesDone > 0)
        {
            // The finished picture keeps its own level on the board until the next one comes.
            ShowLevel();
        }

        var picture = Pictures[currLevel - 1];
        currLevel = currLevel % totalLevels + 1;
        var growth = MathF.Min(Band.Spread, MostGrowth);
        var (x, y, scale) = (PictureX * growth, Band.Y(PictureY), PictureScale * growth);
        AddPicture(picture, new Vector2(x, y), scale, null, BoardSize, LabelBox, showsTags: false, frame);
        ColorDisplayArray = AddPicture(
            picture, new Vector2(-x, y), scale, Paints, BoardSize, LabelBox, showsTags: false, frame);
        var numbers = picture.Parts.Select(part => part.Paint).Distinct().Order().ToList();
        AddTray([.. numbers.Select(number => Paints[number - 1])], [.. numbers.Select(number => $"{number}")], new Vector2(0, -height / 2 + TrayFromBottom), TrayScale, Vector2.UnitX,
            showsTags: false);
        Begin();
    }

    protected override void OnFilled(bool isLast)
    {
        if (isLast)
        {
            AchievementsTracker.OnGameCompleted();
            AudioHandler.Instance.PlayRandomCorrectSound();
            AudioHandler.Instance.PlaySpecialSound(AudioDatabase.COMPLETION_CLAP);
            victory.IsActive = false;
            victory.IsActive = true;
            SaveLevel();
        }
    }

    private void ShowLevel() => LevelBoard.Text = $"{currLevel} / {totalLevels}";

    private void SaveLevel()
    {
        Preferences.SetInt(currGameName, currLevel);
        LevelProgressRegistry.Track(currGameName);
        CloudSaveManager.MarkDirty();
    }
}
