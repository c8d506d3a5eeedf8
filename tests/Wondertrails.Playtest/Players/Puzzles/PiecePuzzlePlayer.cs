using Wondertrails.LevelGames.Puzzles.Pieces;

namespace Wondertrails.Playtest.Players.Puzzles;

/// <summary>Carries each piece of the tray to where it belongs.</summary>
public abstract class PiecePuzzlePlayer(string id) : LevelPlayer<PiecePuzzle>(id)
{
    public override bool IsReady => Game.IsPlaying;

    public override int Progress => Game.AllPatterns.Count(piece => piece.isGameDone);

    public PatternPiece OpenPiece => Game.AllPatterns.First(piece => !piece.isGameDone);

    /// <summary>Where on the board a child might lay a piece.</summary>
    protected virtual IEnumerable<Vector2> Places => Game.AllPatterns.Select(PlaceFor);

    public override void MakeMove() => Lay(OpenPiece, PlaceFor(OpenPiece));

    public override void MakeWrongMove()
    {
        var own = PlaceFor(OpenPiece);
        Lay(OpenPiece, Places.MaxBy(place => Vector2.Distance(place, own)));
    }

    public void Lay(PatternPiece piece, Vector2 at) => App.Drag(piece, at - PatternPiece.Lift);

    /// <summary>Where the piece belongs, judged by its picture.</summary>
    protected abstract Vector2 PlaceFor(PatternPiece piece);
}
