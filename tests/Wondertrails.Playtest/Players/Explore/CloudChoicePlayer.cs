/*
 * Matches by sprite: the single loose piece whose sprite equals the game's right picture is
 * dragged to the placing spot, and a wrong move takes another loose piece there.
 */
using Wondertrails.Explore.Games.Choosing.CloudChoice;
using Wondertrails.Explore.Games.Framework;

namespace Wondertrails.Playtest.Players.Explore;

/// <summary>Finds the picture that the cloud or the sign shows, and drops it on the spot.</summary>
[Plays(nameof(GameHandler_B5_Food), nameof(GameHandler_B5_Vehicle))]
public sealed class CloudChoicePlayer(string variant) : PiecePlayer<CloudChoiceGame>(variant)
{
    public override int Levels => CloudChoiceGame.Rounds;

    protected override int AnswersInRound => 1;

    protected override IEnumerable<Piece> Draggables => Game.Pieces.Where(piece => piece.Object.IsActive);

    /// <summary>
    /// Throws unless exactly one loose piece shows the right picture, so read it only while that
    /// piece can be picked up.
    /// </summary>
    public Piece Wanted => Loose.Single(piece => piece.Sprite == Game.RightPicture);

    public Vector2 Spot => Game.placingSpot.Object.Position;

    protected override void MakeRightMove() => App.Drag(Wanted, Spot);

    public override void MakeWrongMove() => App.Drag(Loose.First(piece => piece != Wanted), Spot);
}
