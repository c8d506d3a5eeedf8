using Wondertrails.Explore.Games.Framework;
using Wondertrails.Explore.Games.Looking.Dino;

namespace Wondertrails.Playtest.Players.Explore;

/// <summary>Remembers what stood in the lit box, as a child does, and drags that picture onto it.</summary>
[Plays(nameof(B20_Dino))]
public sealed class DinoPlayer(string variant) : PiecePlayer<B20_Dino>(variant)
{
    public override int Levels => RoundGame.Rounds;

    protected override int AnswersInRound => 4;

    /// <summary>Remember the pictures, then finish the row.</summary>
    protected override int InstructionsInRound => 2;

    protected override IEnumerable<Piece> Draggables => Game.allOptions.Where(piece => piece.Object.IsActive);

    private Piece Wanted => Loose.Single(piece => piece.Sprite == Game.Wanted);

    protected override void MakeRightMove() => App.Drag(Wanted, Game.LitBox);

    /// <summary>The right picture on a box not yet lit, else a wrong one on the lit box, or a drop beside.</summary>
    public override void MakeWrongMove()
    {
        var unlit = Game.poswiseObjs.FirstOrDefault(box => box != Game.LitBox && box.Object.Opacity < 1);
        var other = Loose.FirstOrDefault(piece => piece != Wanted);
        if (unlit is not null)
        {
            App.Drag(Wanted, unlit);
        }
        else if (other is not null)
        {
            App.Drag(other, Game.LitBox);
        }
        else
        {
            App.Drag(Wanted, Vector2.Zero);
        }
    }
}
