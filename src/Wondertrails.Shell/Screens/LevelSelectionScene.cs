/*
 * Lays out the level screen for the game named in AppDataHandler.CurrentGame, which must be set
 * before the scene is built. It reads the resume level and the progress under one key, fits a grid
 * to the number of levels, and makes one button per cell. A tap goes to
 * LevelSelection.OnclickLevelButton, which stores the level and loads the game.
 */
namespace Wondertrails.Shell.Screens;

/// <summary>
/// The level screen: the game's tile beside a board of numbers, green up to the level reached, with a star on the one
/// at which the game resumes.
/// </summary>
internal static class LevelSelectionScene
{
    private const float LargestPitch = 216;

    // The board ends above the strip that is kept for the banner.
    private static readonly Vector2 BoardPlace = new(270, 0);
    private static readonly Vector2 LargestField = new(1152, 660);
    private static readonly Vector2 Margin = new(76);

    public static void Build(Scene scene)
    {
        var catalogue = MiniGameManager.Instance.GameData;
        var game = catalogue.Games[catalogue.GetIndex(AppDataHandler.CurrentGame)];
        var key = MiniGameManager.LevelKey(game.Id);
        var stored = Preferences.GetInt(key);
        // A stored level outside 1 to game.Levels falls back to level 1, so the star has a button
        // to sit on.
        var current = stored >= 1 && stored <= game.Levels ? stored : 1;
        var reached = LevelProgress.Reached(key);

        var canvas = scene.SetStage(Backdrop.Pond);
        canvas.AddHeading(game.Title);
        var tile = canvas.Child("Tile", new Vector2(-640, 170));
        tile.LocalRotation = 3;
        TileCard.Add(tile, game.Tile, width: 460);
        tile.Bob(height: 6, seconds: 4);
        canvas.AddHost(new Vector2(-650, -450), 0.88f, "Present");

        var columns = game.Levels switch { <= 6 => 3, <= 20 => 5, <= 24 => 6, <= 28 => 7, _ => 8 };
        // Rounds up, so a part-filled last row counts: 22 levels take 6 columns and (22 + 5) / 6 =
        // 4 rows.
        var rows = (game.Levels + columns - 1) / columns;
        // Each axis is capped on its own. With 6 by 4 cells the field allows 192 by 165, both
        // under 216, and the buttons take their side from the smaller, about 142.
        var pitch = Vector2.Min(LargestField / new Vector2(columns, rows), new Vector2(LargestPitch));
        var board = pitch * new Vector2(columns, rows) + Margin;
        canvas.AddImage(Surfaces.Panel(board.X, board.Y, Palette.Grape), BoardPlace);

        var side = MathF.Min(pitch.X, pitch.Y) * 0.86f;
        // The grid fills whole rows, so the surplus cells are dropped: 24 places become 22.
        var places = Layout.Grid(columns, rows, pitch, BoardPlace).Take(game.Levels);
        scene.Add(new LevelSelection
        {
            m_AllButton = [.. places.Select((at, i) => AddLevel(canvas, at, side, level: i + 1, current, reached))],
        });
    }

    private static Level AddLevel(SceneObject canvas, Vector2 at, float side, int level, int current, int reached)
    {
        // The order of the tests matters: with reached 5 and current 3, level 3 stays green and
        // only its star marks it, while level 5 is blue.
        var hue = level < reached ? Palette.Leaf : level == current ? Palette.Orange : Palette.Sky;
        var button = canvas.AddTextButton("", hue, at, new Vector2(side));
        button.Object.Name = $"Level {level}";
        button.OnClick(() => LevelSelection.OnclickLevelButton(level));

        var number = button.Object.FindInChildren<Label>()!;
        (number.FontSize, number.Box) = (side * 0.52f, Vector2.Zero);
        if (level == current)
        {
            var star = button.Object.AddImage(Content.Sprite("Kit/HappyStar"), new Vector2(side * 0.42f));
            star.Fitted(side * 0.6f).SortingOrder = 1;
            star.Object.Throb(0.12f);
        }

        return button.Object.Add(new Level { m_Button = button, m_LevelText = number });
    }
}
