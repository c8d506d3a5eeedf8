using Wondertrails.Explore.Games.Framework;
using Wondertrails.Explore.Games.Matching.Shadows;

namespace Wondertrails.Playtest.Players.Explore;

[Plays("ShadowMatching_DragDrop")]
public sealed class ShadowMatchingPlayer(string variant) : PiecePlayer<ShadowMatching>(variant)
{
    public override int Levels => RoundGame.Rounds;

    protected override int AnswersInRound => 3;

    protected override IEnumerable<Piece> Draggables => Game.Objects;

    protected override void MakeRightMove() => Drop(onItsOwn: true);

    public override void MakeWrongMove() => Drop(onItsOwn: false);

    private void Drop(bool onItsOwn)
    {
        var picture = Loose.First();
        App.Drag(picture, Game.Shadows.First(shadow => shadow.PictureName == picture.PictureName == onItsOwn));
    }
}
