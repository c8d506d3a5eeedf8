using Wondertrails.LevelGames.Drawing.Dots;

namespace Wondertrails.Playtest.Players.Drawing;

/// <summary>Reads the figure off the robot's card by eye, and draws what its own card still lacks.</summary>
public abstract class DotsPlayer(string id, bool isMirrored) : LevelPlayer<GameHandler_CTD>(id)
{
    private const int LinesAStroke = 3;

    public override bool IsReady => Game.Sketch.Pad.IsLive;

    public override int Progress => Game.answerCard.Lines.Count;

    /// <summary>The lines that the answer card should show, as columns and rows from its middle.</summary>
    private IEnumerable<(Vector2 From, Vector2 To)> Wanted => Seen(Game.questionCard, new(isMirrored ? -1 : 1, 1));

    public override void MakeMove()
    {
        var drawn = Seen(Game.answerCard, Vector2.One).ToList();
        var missing = Wanted.Where(line => !Has(drawn, line)).ToList();
        var chain = missing.TakeWhile((line, i) => i == 0 || (i < LinesAStroke && line.From == missing[i - 1].To));
        Stroke([missing[0].From, .. chain.Select(line => line.To)]);
    }

    /// <summary>Joins two neighbours that the figure does not.</summary>
    public override void MakeWrongMove()
    {
        var places = Layout.Grid(3, 3, Vector2.One);
        var (start, end) = (from a in places from b in places select (a, b))
            .First(line => Vector2.Distance(line.a, line.b) is > 0 and < 1.5f && !Has(Wanted, line));
        Stroke([start, end]);
    }

    /// <summary>One stroke through the dots of these numbers.</summary>
    public void Draw(params int[] dots)
    {
        App.Swipe(dots.Select(dot => (Spot)Game.answerCard.Dots[dot - 1]));
        App.Wait(0.25f);
    }

    private static float PitchOf(DotCard card) => card.PlaceOf(2).Y;

    private static bool Has(IEnumerable<(Vector2, Vector2)> lines, (Vector2 From, Vector2 To) line) =>
        lines.Contains(line) || lines.Contains((line.To, line.From));

    private static IEnumerable<(Vector2 From, Vector2 To)> Seen(DotCard card, Vector2 flip) =>
        from line in card.Lines
        let ends = line.Points.ConvertAll(point => Vector2.Round(point * flip / PitchOf(card)))
        select (ends[0], ends[1]);

    private void Stroke(Vector2[] places) =>
        App.Swipe(places.Select(place => (Spot)Game.answerCard.Object.ToWorld(place * PitchOf(Game.answerCard))));
}
