/*
 * Sets up the bird and animal game in the forest: the board, the place for the coloured kinds, the
 * robot and the BirdAnimalColoring component that plays on them. The levels themselves come from
 * CreatureLevels.
 */
namespace Wondertrails.LevelGames.Colouring.Creatures;

/// <summary>Bird and animal colouring: in the forest, the coloured kinds beside a board of twelve grey ones.</summary>
internal static class BirdAnimalColoringScene
{
    private const string Id = "BirdAnimalColoring";

    public static LevelGame Game => new(Id, "Color animals", Levels: 20, Build)
    {
        Bit = 2,
        Category = GameCategory.CreativeAndLogic,
    };

    private static void Build(Scene scene)
    {
        var stage = LevelStage.Add(scene, Backdrop.Forest);
        // Board and grid share this centre, and the kinds take its height, so moving it keeps them
        // in line.
        var middle = new Vector2(3.75f, -0.7f);
        scene.AddSprite(Surfaces.Board(1090, 850, Palette.Orange, Palette.Paper), middle);

        // Four columns by three rows give the twelve places. With a step of 2.5 and pieces of side
        // 2.15 they cover 9.65 by 7.15 units.
        scene.Add(new BirdAnimalColoring
        {
            currGameName = Id,
            lvlBoard = stage.Score,
            Levels = CreatureLevels.All,
            GridPositions = Layout.Grid(4, 3, new Vector2(2.5f), middle),
            PalettePlace = scene.Child("Kinds", new Vector2(-3.85f, middle.Y)),
            PaletteRoom = new Vector2(4, 8.5f),
            robot_anim = stage.AddRobot(),
            correctAnsAnim = Effects.AddBurst(scene),
            hand = stage.AddHint(leavesTrail: false),
        });
    }
}
