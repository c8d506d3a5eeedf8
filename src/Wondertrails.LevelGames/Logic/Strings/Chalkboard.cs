/*
 * Builds a board with a fixed head and a grid of 24 string cards below it. The constructor draws
 * the head once; AddQuestion and AddCells then add a level's own objects as children of the board
 * and return them, so that the caller can judge, change and destroy them. The board keeps no list
 * of either.
 */
namespace Wondertrails.LevelGames.Logic.Strings;

/// <summary>The board: the question and the count of what is left at its top, and the cards below them.</summary>
public sealed class Chalkboard
{
    private const int Columns = 6;
    private const int Rows = 4;
    private const float HeadY = 3.05f;

    private static readonly Vector2 Spacing = new(2.03f, 1.52f);
    private static readonly Vector2 GridCenter = new(0, -0.93f);

    private readonly SceneObject board;

    public Chalkboard(SceneObject parent, Vector2 at)
    {
        board = parent.AddSprite(Surfaces.Board(1300, 870, Palette.Wood, Color.Hex("#2F7566")), at).Object;
        board.AddSprite(Content.Sprite("FLNS/Magnifier"), new Vector2(-3.1f, HeadY)).Fitted(1.6f);
        board.AddSprite(Surfaces.Slot(350, 145, Palette.Paper), new Vector2(0, HeadY));
        var star = board.AddSprite(Shape.Star.In(Palette.Sun), new Vector2(3.1f, HeadY + 0.04f)).Fitted(1.75f);
        CountText = star.Object.AddLabel("", 0.75f, new Vector2(0, -0.04f));
    }

    public Label CountText { get; }

    /// <summary>
    /// Nothing here removes an earlier question, so the caller destroys the old one first, or both
    /// would lie at the same spot.
    /// </summary>
    public SceneObject AddQuestion(string word)
    {
        var question = board.Child("Question", new Vector2(0, HeadY));
        question.AddSprite(Surfaces.Block(370, 160, Palette.Sun));
        question.AddLabel(word, 1.2f, new Vector2(0, 0.12f)).Font = Font.Reading;
        question.PopIn();
        return question;
    }

    /// <summary>The cards pop in one after another, row by row.</summary>
    public StringCell[] AddCells(string word) =>
    [
        .. Layout.Grid(Columns, Rows, Spacing, GridCenter).Select((at, index) => AddCell(word, at, index * 0.03f)),
    ];

    /// <summary>
    /// The delay grows by 0.03 s a card, so the last of the 24, at index 23, starts after 0.69 s.
    /// </summary>
    private StringCell AddCell(string word, Vector2 at, float delay)
    {
        var cell = board.Child("Cell", at);
        var card = cell.AddSprite(Surfaces.Card(187, 134));
        var text = card.Object.AddLabel(word, 0.78f, new Vector2(0, 0.05f));
        text.Font = Font.Reading;
        card.Object.PopIn().Delayed(delay);
        // The collider fills the whole grid step, not just the card, so neighbouring colliders
        // meet without a gap.
        cell.Add(new BoxCollider { Size = Spacing });
        return cell.Add(new StringCell { Text = text, Card = card, Hook = cell.Add(new FLNS_ClickHandler()) });
    }
}
