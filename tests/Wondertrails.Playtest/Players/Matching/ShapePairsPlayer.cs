using Wondertrails.LevelGames.Matching.ShapeMatching_15;

namespace Wondertrails.Playtest.Players.Matching;

/// <summary>Drags each upper half of a lolly to the lower half that shows the same pictures.</summary>
public sealed class ShapePairsPlayer() : LevelPlayer<ShapePairsGame>("ShapePairs")
{
    public override bool IsReady => Game.PairsLeft > 0;

    public override int Progress => -Game.PairsLeft;

    public static ShapePairSlotScript[] Row(int row) =>
        [.. Director.FindAll<ShapePairSlotScript>().Where(stick => stick.IsOpen && stick.myRowIndex == row)];

    public override void MakeMove() => App.Drag(Row(0)[0], Row(1).Single(LooksLikeFirst));

    public override void MakeWrongMove() => App.Drag(Row(0)[0], Row(1).First(stick => !LooksLikeFirst(stick)));

    private static bool LooksLikeFirst(ShapePairSlotScript target) =>
        Pictures(target.contentenParent_rightSideStick)
            .SequenceEqual(Pictures(Row(0)[0].contentenParent_leftSideStick));

    private static IEnumerable<Sprite?> Pictures(SceneObject half) =>
        half.FindAllInChildren<Image>().Select(image => image.Sprite);
}
