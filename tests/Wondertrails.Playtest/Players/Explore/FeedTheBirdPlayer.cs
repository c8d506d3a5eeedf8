using Wondertrails.Explore.Games.Feeding.HungryBird;
using Wondertrails.Explore.Games.Framework;

namespace Wondertrails.Playtest.Players.Explore;

/// <summary>Takes each turn for a level.</summary>
[Plays("FeedTheBird")]
public sealed class FeedTheBirdPlayer(string variant) : PiecePlayer<LoadObjects>(variant)
{
    public override int Levels => LoadObjects.Rounds * LoadObjects.PoolSize;

    public Piece Wanted => Loose.Single(food => food.Sprite == Game.thinkCloud.thinkObj.Sprite);

    protected override int AnswersInRound => 1;

    protected override IEnumerable<Piece> Draggables => Game.allObjects;

    protected override void MakeRightMove() => App.Drag(Wanted, Game.birdchar);

    /// <summary>A food dropped short of the bird is no answer that it could refuse.</summary>
    public override bool IsWrongMoveRefusable => Loose.Any(food => food != Wanted);

    /// <summary>The last food of a round is always right, so that one is dropped short of the bird.</summary>
    public override void MakeWrongMove()
    {
        var unwanted = Loose.FirstOrDefault(food => food != Wanted);
        App.Drag(unwanted ?? Wanted, unwanted is null ? Vector2.Zero : Game.birdchar.Position);
    }
}
