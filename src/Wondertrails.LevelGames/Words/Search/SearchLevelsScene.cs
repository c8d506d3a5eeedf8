/*
 * Builds the level screen from the level file and the stored progress. The file is parsed first,
 * because the number of buttons and their pictures come from the lists it fills. Reached levels
 * get a LevelScreenBtnManager, which stores the choice and leaves through the curtain, and locked
 * ones just play a sound. All the buttons share one LevelTransition, which ignores further calls
 * once it is leaving, so a tap and the current level's own press cannot both load the game.
 */
namespace Wondertrails.LevelGames.Words.Search;

/// <summary>The word search's level screen: a picture for each level reached, and a lock on the others.</summary>
internal static class SearchLevelsScene
{
    public const string Name = "WordSearchLevels";

    private const int Columns = 5;
    private const float Side = 184;

    private static readonly Vector2 Pitch = new(232, 200);
    private static readonly Vector2 BoardPlace = new(190, -70);

    public static void Build(Scene scene)
    {
        ReadXmlSearch.parseXmlFile(Content.Text(WordSearchScene.LevelFile));
        var hud = WordSearchScene.SetStage(scene);
        var transition = LevelTransition.Add(scene, arrivesCovered: false);
        Robot.Add(scene, new Vector2(-7.1f, -4.7f)).Play("Present");
        hud.AddTitle(WordSearchScene.Game.Title, 84, new Vector2(BoardPlace.X, 460));

        // Rounds up to whole rows: 20 levels give 24 / 5 = 4, and 12 give 16 / 5 = 3. The grid may
        // then have more places than levels, and Take drops the spare ones.
        var rows = (SearchProgress.LevelCount + Columns - 1) / Columns;
        hud.AddImage(Surfaces.Panel(Columns * Pitch.X + 50, rows * Pitch.Y + 66, Palette.Sky), BoardPlace);
        foreach (var (i, at) in Layout.Grid(Columns, rows, Pitch, BoardPlace).Take(SearchProgress.LevelCount).Index())
        {
            AddLevel(hud, at, level: i + 1, transition);
        }
    }

    private static void AddLevel(SceneObject hud, Vector2 at, int level, LevelTransition transition)
    {
        // Picking an earlier level lowers Level but not Unlocked, so the larger of the two keeps
        // later levels open. With Level 3 and Unlocked 8, levels 1 to 8 are reached.
        var isReached = level <= Math.Max(SearchProgress.Level, SearchProgress.Unlocked);
        var hue = level == SearchProgress.Level ? Palette.Sun
            : isReached ? new Hue(Palette.Leaf.Tint, Palette.Leaf.Face)
            : new Hue(Palette.Mist, Palette.Haze);
        var button = hud.AddButton($"{level}", at, face =>
        {
            face.AddImage(Surfaces.Block(Side + 24, Side, hue));
            // Levels count from 1 and the list from 0. The level's first word supplies the
            // picture.
            var picture = WordList.PictureOf(ReadXmlSearch.wordsList[level - 1].Split(',')[0]);
            face.AddImage(picture, new Vector2(0, 30)).Fitted(100).Alpha = isReached ? 1 : 0.3f;
            face.AddLabel($"{level}", 48, new Vector2(0, -52)).Alpha = isReached ? 1 : 0.5f;
            if (!isReached)
            {
                face.AddImage(Glyphs.Lock, new Vector2(70, -50)).Fitted(52).Color = Palette.Grape;
            }
        });
        button.OnClick(isReached
            ? button.Object.Add(new LevelScreenBtnManager { Level = level, Transition = transition }).levelBtnClick
            : () => SFXsound.PlaySound("locked level sound"));
    }
}
