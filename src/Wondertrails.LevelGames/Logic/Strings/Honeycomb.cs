/*
 * Draws the comb and adds a level's cells, its question and its bees to it. Places is the one
 * source of the layout: DrawComb paints a hexagon at each place and AddCells puts a cell there, so
 * the two stay aligned. Comb, magnifier, pot and flowers last as long as the scene, while cells
 * and questions are returned for the caller to destroy.
 */
namespace Wondertrails.LevelGames.Logic.Strings;

/// <summary>
/// The board: a comb of cells, a magnifier that shows the question, and a flower for each bee that is hiding.
/// </summary>
public sealed class Honeycomb
{
    private const int Columns = 6;
    private const int Rows = 4;
    private const float Pitch = 1.86f;
    /// <summary>
    /// The corner radius of a hexagon is its flat-to-flat width divided by the square root of 3,
    /// here about 1.07 for a width of 1.86.
    /// </summary>
    private const float Radius = Pitch * 0.57735f;
    private const float FlowersY = -4.42f;

    private static readonly Vector2 Center = new(1.5f, 0.15f);
    private static readonly Vector2 Lens = new(-6.9f, 2.3f);

    private readonly SceneObject comb;
    private readonly SceneObject magnifier;
    private readonly Tally flowers;
    private readonly SceneObject tick;

    public Honeycomb(SceneObject parent, int bees)
    {
        comb = parent.AddSprite(DrawComb(), Center).Object;
        magnifier = parent.AddSprite(Content.Sprite("FLNS/Magnifier"), Lens).Object;
        flowers = new Tally(parent, Content.Sprite("FLNS/Flower"), Layout.Row(bees, 1.6f, new(1, FlowersY)), 1.7f);
        var pot = parent.AddSprite(Content.Sprite("FLNS/Pot"), new Vector2(6, FlowersY)).Object;
        CountText = pot.AddLabel("", 0.68f, new Vector2(0, -0.2f));
        tick = pot.AddSprite(Content.Sprite("TapArrows/Found"), new Vector2(0, -0.2f)).Fitted(0.9f).Object;
    }

    public Label CountText { get; }

    /// <summary>
    /// Odd and even rows shift by a quarter pitch in opposite directions, half a pitch apart in
    /// all: index 7 is in row 1 and moves 0.465 right. With rows 1.5 radii apart, diagonal
    /// neighbours are one pitch apart too.
    /// </summary>
    private static IEnumerable<Vector2> Places => Layout.Grid(Columns, Rows, new Vector2(Pitch, Radius * 1.5f))
        .Select((at, index) => at + new Vector2(index / Columns % 2 == 0 ? -Pitch / 4 : Pitch / 4, 0));

    /// <summary>When nothing is left, a tick covers the nought.</summary>
    public void ShowCount(int left) => (CountText.Text, tick.IsActive) = ($"{left}", left == 0);

    public void ReleaseBee(StringCell cell) => flowers.Add(Content.Sprite("FLNS/Bee"), cell.Position);

    public SceneObject AddQuestion(string word)
    {
        var question = magnifier.Child("Question");
        AddFace(question, word);
        question.Scaled(1.28f).PopIn();
        return question;
    }

    /// <summary>The cells pop in one after another, row by row.</summary>
    public StringCell[] AddCells(string word)
    {
        // Last level's bees go and the tally starts again at its first flower; without this, a
        // sixth bee would index past the five places.
        flowers.Clear();
        return [.. Places.Select((at, index) => AddCell(word, at, index * 0.03f))];
    }

    private static (SpriteRenderer Card, Label Text) AddFace(SceneObject parent, string word)
    {
        var card = parent.AddSprite(Content.Sprite("FLNS/Wax"));
        var text = card.Object.AddLabel(word, 0.76f, new Vector2(0, 0.05f));
        text.Font = Font.Reading;
        return (card, text);
    }

    private static Sprite DrawComb()
    {
        // Layers are painted in order: a lowered dark edge, the bright comb, then a smaller dark
        // hollow in each hexagon. SVG's y axis points down, so y is negated.
        var size = new Vector2(1280, 780);
        return Sprite.FromSvg("Comb", size.X, size.Y,
            Layer(drop: 12, Palette.Sun.Lip, rim: 36) + Layer(drop: 0, Palette.Sun, rim: 36)
            + Layer(drop: 0, Palette.Sun.Lip, rim: -14));

        string Layer(float drop, Color color, float rim) => string.Concat(
            from at in Places
            let middle = size / 2 + new Vector2(at.X, -at.Y) * Sprite.PixelsPerUnit + new Vector2(0, drop)
            let path = Svg.Polygon(Layout.Ring(6, Radius * Sprite.PixelsPerUnit - 18 + rim / 2, middle))
            select Svg.Path(path, color) + Svg.Stroke(path, color, 30));
    }

    private StringCell AddCell(string word, Vector2 at, float delay)
    {
        var cell = comb.Child("Cell", at);
        var (card, text) = AddFace(cell, word);
        card.Object.PopIn().Delayed(delay);
        // Half a pitch makes the circles of neighbouring cells touch without overlapping, so a
        // press inside one belongs to one cell.
        cell.Add(new CircleCollider { Radius = Pitch / 2 });
        return cell.Add(new StringCell { Text = text, Card = card, Hook = cell.Add(new FLNS_ClickHandler()) });
    }
}
