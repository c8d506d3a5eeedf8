using Wondertrails.Explore.Games.Framework;
using Wondertrails.Explore.Games.Patterns.Beads;

namespace Wondertrails.Playtest.Players.Explore;

/// <summary>Threads the beads in the order of the pattern, each dropped on the place that it belongs in.</summary>
[Plays(nameof(BeadNecklacePattern), nameof(BeadPattern))]
public sealed class BeadStringPlayer(string variant) : PiecePlayer<BeadStringGame>(variant)
{
    public override int Levels => BeadStringGame.Activities;

    protected override string Words => "/ColorByNumber";

    protected override int AnswersInRound => Game.TargetTrayArray.Length;

    protected override IEnumerable<Piece> Draggables => Game.OptionTrayArray.Where(option => option.Object.IsActive);

    private SpriteRenderer Next => Game.TargetTrayArray[Game.BeadCount];

    protected override void MakeRightMove() =>
        App.Drag(Loose.First(bead => bead.PictureName == Next.Sprite?.Name), Next);

    /// <summary>A bead of another picture, dropped on the string where the next one belongs.</summary>
    public override void MakeWrongMove()
    {
        var bead = Loose.FirstOrDefault(bead => bead.PictureName != Next.Sprite?.Name) ?? Loose.First();
        App.Drag(bead, bead.PictureName == Next.Sprite?.Name ? Game.OptionTrayArray[^1] : Next);
    }
}
