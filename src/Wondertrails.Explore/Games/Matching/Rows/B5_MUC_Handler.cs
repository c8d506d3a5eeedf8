using Wondertrails.Explore.Games.Matching.Lines;

namespace Wondertrails.Explore.Games.Matching.Rows;

/// <summary>Row matching with three capital letters a round, whose options come in on a panel from the right.</summary>
public sealed class B5_MUC_Handler : RowMatchingGame
{
    public const string Folder = "Alphabets";

    private const float PanelAway = 5;
    private const float PanelSeconds = 0.5f;
    private const int Letters = 26;

    private string[] ALPHABETS = [];

    /// <summary>The x at which the options panel rests: the right edge of the view.</summary>
    public float optionsPanelPos { get; private set; }

    /// <summary>What the options lie on, laid to the left of the panel's origin.</summary>
    public required SpriteRenderer Panel { get; init; }

    protected override RowDesign Design { get; } = new(
        AudioDatabase.INS_MATCH_THE_SAME_LETTERS,
        QuestionFrom: new Vector2(0, 10),
        AnswerFrom: new Vector2(0, -10),
        OptionFrom: null,
        NormalOrder: 1,
        OutStarts: [0.5f, 0.5f, 0.5f],
        OutBy: [new(0, -15), new(0, 15), new(0, -15)]);

    protected override void OnStart()
    {
        ALPHABETS = [.. Enumerable.Range(1, Letters).Select(n => $"{DataSet_LM.CapitalLetter}{n}")];
        optionsPanelPos = width / 2;

        // The options stand under the columns when the panel rests at the edge.
        foreach (var option in optionsSet.Children.Where(child => child.Find<RowTile>() is not null))
        {
            option.LocalPosition -= new Vector2(optionsPanelPos, 0);
        }

        Panel.Object.LocalPosition = new Vector2(-optionsPanelPos, 0);
        optionsSet.Position = new Vector2(optionsPanelPos + PanelAway, optionsSet.Position.Y);
        base.OnStart();
    }

    protected override List<Sprite>? DrawPictures()
    {
        List<string> names = [];
        while (names.Count < Columns)
        {
            var name = ALPHABETS[Chance.Range(0, ALPHABETS.Length)];
            if (!names.Contains(name))
            {
                names.Add(name);
            }
        }

        var letters = names.Select(name => DataProvider.Instance.GetImageByName(name, Folder)).ToList();
        return letters.Contains(null) ? null : [.. letters.OfType<Sprite>()];
    }

    protected override Sequence AnimObjects()
    {
        foreach (var option in Options)
        {
            option.Object.LocalPosition = option.OrgPos;
        }

        optionsSet.Position = new Vector2(optionsPanelPos + PanelAway, optionsSet.Position.Y);
        return base.AnimObjects().Append(optionsSet.MoveXTo(optionsPanelPos, PanelSeconds));
    }

    protected override Tween? AfterColumnsOut() => optionsSet.MoveXTo(optionsPanelPos + PanelAway, PanelSeconds);

    /// <summary>Says the letter: the picture's number is its place in the alphabet.</summary>
    protected override void SpeakRight(Sprite picture)
    {
        AudioHandler.Instance.PlayLetterSoundFromImageName(picture.Name);
        KeepForEnding(picture);
        Cheer();
    }
}
