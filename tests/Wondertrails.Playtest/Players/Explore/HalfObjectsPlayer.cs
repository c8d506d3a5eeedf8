/*
 * Pairs halves across two rows by picture name: an even progress drags from the first row, an odd
 * one from the second, and the target is in the other row.
 */
using Wondertrails.Explore.Games.Framework;
using Wondertrails.Explore.Games.Matching.Halves;

namespace Wondertrails.Playtest.Players.Explore;

/// <summary>Drags upwards and downwards by turns.</summary>
[Plays("HalfObjects")]
public sealed class HalfObjectsPlayer(string variant) : PiecePlayer<HalfObjects>(variant)
{
    public override int Levels => RoundGame.Rounds;

    protected override int AnswersInRound => 4;

    protected override IEnumerable<Piece> Draggables => Progress % 2 == 0 ? Game.Objects1 : Game.Objects2;

    protected override void MakeRightMove() => Drop(onItsOwn: true);

    public override void MakeWrongMove() => Drop(onItsOwn: false);

    private void Drop(bool onItsOwn)
    {
        var half = Loose.First();
        var otherRow = Game.Objects1.Contains(half) ? Game.Objects2 : Game.Objects1;
        // The comparisons group from the left, so true finds the same picture name and false the
        // first different one.
        App.Drag(half, otherRow.First(other => other.PictureName == half.PictureName == onItsOwn));
    }
}
