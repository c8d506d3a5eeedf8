using Wondertrails.Explore.Catalogue;
using Wondertrails.Explore.Games.Framework;
using Wondertrails.Explore.Games.Sorting.Trays;
using Wondertrails.Explore.Games.Sorting.TwoBoxes;

namespace Wondertrails.Playtest.Players.Explore;

/// <summary>Sorts as a child does: by the sample that each box shows.</summary>
[Plays("FruitsVsVegetables")]
public sealed class TwoBoxesPlayer(string variant) : PiecePlayer<FoodvsVegetables>(variant)
{
    private int? options;

    public override int Levels => FoodvsVegetables.Activities;

    protected override int AnswersInRound => options ??= Game.OptionTray.Length;

    protected override IEnumerable<Piece> Draggables => Game.OptionTray;

    public SortingBox BoxOf(Piece option) =>
        Game.TargetTray.Single(box => GroupOf(box.DisplayImage!) == GroupOf(option));

    protected override void MakeRightMove() => App.Drag(Loose.First(), BoxOf(Loose.First()).Body);

    public override void MakeWrongMove() =>
        App.Drag(Loose.First(), Game.TargetTray.Single(box => box != BoxOf(Loose.First())).Body);

    private string GroupOf(SpriteRenderer picture) => new Img(picture.Sprite!.Name).MainValue(Game.Rule.Property);
}
