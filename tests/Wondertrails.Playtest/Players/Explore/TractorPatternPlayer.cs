using Wondertrails.Explore.Games.Framework;
using Wondertrails.Explore.Games.Patterns.Tractors;

namespace Wondertrails.Playtest.Players.Explore;

/// <summary>Drags each picture of the tray to the empty place that lines up with its twin in the pattern.</summary>
[Plays(nameof(TractorPattern))]
public sealed class TractorPatternPlayer(string variant) : PiecePlayer<TractorPattern>(variant)
{
    public override int Levels => TractorPattern.Rounds;

    protected override string Words => "/Correct/";

    protected override int AnswersInRound => Game.TargetTrayArray.Length;

    /// <summary>The pictures on the tray that have grown to full size: they grow in turn, each to scale 1.</summary>
    protected override IEnumerable<Piece> Draggables =>
        Game.OptionTrayArray.Where(option => option.Object.IsActive && option.Object.LocalScale.X >= 1);

    protected override void MakeRightMove()
    {
        var option = Loose.First();
        App.Drag(option, Game.TargetTrayArray[PlaceOf(option)]);
    }

    /// <summary>A picture dropped on a place whose twin is another picture.</summary>
    public override void MakeWrongMove()
    {
        var option = Loose.First();
        var wrong = (PlaceOf(option) + 1) % Game.TargetTrayArray.Length;
        App.Drag(option, Game.TargetTrayArray[wrong]);
    }

    private int PlaceOf(Piece option) => Array.FindIndex(Game.DisplayBoxes, box => box.Sprite == option.Sprite);
}
