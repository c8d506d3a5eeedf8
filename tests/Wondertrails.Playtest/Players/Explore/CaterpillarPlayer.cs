using Wondertrails.Explore.Games.Framework;
using Wondertrails.Explore.Games.Patterns.Caterpillar;

namespace Wondertrails.Playtest.Players.Explore;

/// <summary>Drops each piece on the blank segment that wants its item, as a child who follows the pattern.</summary>
[Plays(nameof(CaterPillarPattern))]
public sealed class CaterpillarPlayer(string variant) : PiecePlayer<CaterPillarPattern>(variant)
{
    public override int Levels => CaterPillarPattern.Rounds;

    public override int Wins => HasEnded ? Levels : Game.GameCounter;

    protected override int AnswersInRound => 2;

    protected override IEnumerable<Piece> Draggables =>
        Game.DisplayedOptionArray.Where(piece => piece.Object.IsActive).Select(piece => piece.Piece);

    protected override void MakeRightMove()
    {
        var piece = Loose.First(piece => BlankFor(piece) is not null);
        App.Drag(piece, BlankFor(piece)!.Piece);
    }

    /// <summary>A piece dropped on a segment of the pattern that is already there.</summary>
    public override void MakeWrongMove() => App.Drag(Loose.First(), Game.DisplayedObjectArray[0].Piece);

    private Segment? BlankFor(Piece piece)
    {
        var label = Game.DisplayedOptionArray.First(option => option.Piece == piece).Label.Text;
        return Array.Find(Game.DisplayedObjectArray, segment =>
            segment.Piece.Collider.IsEnabled && segment.Piece.Sprite == Game.DefaultOptionSprite
                                             && segment.Label.Text == label);
    }
}
