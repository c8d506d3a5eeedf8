using Wondertrails.Explore.Games.Framework;
using Wondertrails.Explore.Games.Patterns.ShapeBeads;

namespace Wondertrails.Playtest.Players.Explore;

/// <summary>Drops each bead of the tray on an empty place of the board whose twin it is.</summary>
[Plays(nameof(BeadPattern2))]
public sealed class BeadPattern2Player(string variant) : PiecePlayer<BeadPattern2>(variant)
{
    public override int Levels => BeadPattern2.Activities;

    public override int Wins => Game.ActivityCounter;

    protected override string Words => "/ColorByNumber";

    protected override int AnswersInRound => Game.AllVisibelImages;

    protected override IEnumerable<Piece> Draggables => Game.OptionTrayArray.Where(option => option.Object.IsActive);

    protected override void MakeRightMove()
    {
        var bead = Loose.First(bead => PlaceFor(bead) is not null);
        App.Drag(bead, PlaceFor(bead)!);
    }

    /// <summary>A bead dropped on a place that wants another, or on a place already filled.</summary>
    public override void MakeWrongMove()
    {
        var bead = Loose.First();
        var wrong = Game.TargetTrayArray.FirstOrDefault(place => place.Object.IsActive && place.Sprite != bead.Sprite);
        App.Drag(bead, wrong ?? (Spot)Game.DisplayBgArray[0]);
    }

    private Piece? PlaceFor(Piece bead) => Game.TargetTrayArray.FirstOrDefault(place =>
        place.Object.IsActive && place.Sprite == bead.Sprite && place.Alpha == 0);
}
