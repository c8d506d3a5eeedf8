using Wondertrails.Explore.Games.Framework;
using Wondertrails.Explore.Games.Puzzles.Jigsaw;

namespace Wondertrails.Playtest.Players.Explore;

/// <summary>Drags each loose piece onto its place in the faint picture.</summary>
[Plays(
    nameof(JigsawPuzzle),
    nameof(JigsawPuzzle_Animals_Birds),
    nameof(JigsawPuzzle_Farm_Flowers),
    nameof(JigsawPuzzle_Fruits_Underwater),
    nameof(JigsawPuzzle_House_Vehicles))]
public sealed class JigsawPlayer(string variant) : PiecePlayer<JigsawGame>(variant)
{
    /// <summary>The sound of a piece that goes in.</summary>
    private const string Fill = "/ColorByNumber";

    public override int Levels => JigsawGame.Pictures;

    public override int Progress => TimesHeard(Fill);

    protected override int AnswersInRound => Game.OptionTrayArray.Count;

    protected override IEnumerable<Piece> Draggables => Game.OptionTrayArray.Where(option => option.Object.IsActive);

    protected override void MakeRightMove()
    {
        var piece = Loose.First();
        App.Drag(piece, JigsawGame.PlaceOf(PlaceOf(piece, right: true)));
    }

    /// <summary>A piece let go on the place of another.</summary>
    public override void MakeWrongMove()
    {
        var piece = Loose.First();
        App.Drag(piece, JigsawGame.PlaceOf(PlaceOf(piece, right: false)));
    }

    private Piece PlaceOf(Piece piece, bool right) =>
        Game.TargetTrayArray.First(target => target.Object.Name == piece.Object.Name == right);
}
