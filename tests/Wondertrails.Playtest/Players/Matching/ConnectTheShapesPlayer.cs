using Wondertrails.Kit.Art;
using Wondertrails.LevelGames.Framework.Lines;
using Wondertrails.LevelGames.Matching.ShapeParts;

namespace Wondertrails.Playtest.Players.Matching;

/// <summary>Joins the picture to each shape whose outline is drawn in it, starting from either end in turn.</summary>
public sealed class ConnectTheShapesPlayer() : LevelPlayer<ConnectTheShapesController>("ConnectTheShapes")
{
    public override bool IsReady => MinigameBase.IsAnimationDone;

    public override int Progress => Game.currSolved;

    public override void MakeMove()
    {
        var answer = Game.rightConnectables.First(answer => answer.Collider.IsLive && IsInPicture(answer));
        var (from, to) = Progress % 2 == 0 ? (Game.leftConnectable, answer) : (answer, Game.leftConnectable);
        App.Drag(from, to);
    }

    public override void MakeWrongMove() =>
        App.Drag(Game.leftConnectable, Game.rightConnectables.First(answer => !IsInPicture(answer)));

    private static IEnumerable<Shape> ShapesOn(Connectable piece) =>
        Shape.All.Where(shape => piece.spriteRenderer.Sprite!.Picture.Svg.Contains($"'{shape.Path}'"));

    private bool IsInPicture(Connectable answer) => ShapesOn(Game.leftConnectable).Contains(ShapesOn(answer).Single());
}
