/*
 * Checks the grid of games: where it is scrolled to, how a tile answers a press, which level it
 * shows, and how single games and the run through all games open and close. Tiles are found by the
 * names in Catalogue, while levels are stored under a level key that can differ, as MTC does for
 * MatchTheColumns.
 */
namespace Wondertrails.Tests.Shell.Screens;

public class GridTests
{
    /// <summary>
    /// Needs a running app, since the list comes from the manager's instance.
    /// </summary>
    private static IReadOnlyList<string> Catalogue => MiniGameManager.Instance.GameData.selectionSprites;

    [Fact]
    public void The_grid_keeps_its_place_on_the_way_back_but_opens_at_the_top_from_home()
    {
        using var app = TestApp.Start();
        app.GoToGrid();
        app.Tap("Down");
        app.Wait(2);
        var place = app.Find<ScrollView>().Offset;
        // Keeps the later comparison honest: two offsets of zero would be equal even if the place
        // were lost.
        Assert.True(place.Y > 0);

        app.Tap(Catalogue[12]);
        app.WaitForScene(SceneNames.Levels);
        app.EscapeTo(SceneNames.Grid);
        Assert.Equal(place, app.Find<ScrollView>().Offset);

        app.EscapeTo(SceneNames.Home);
        app.Follow("Games", SceneNames.Grid);
        Assert.Equal(Vector2.Zero, app.Find<ScrollView>().Offset);
    }

    [Fact]
    public void A_pressed_tile_sinks_and_lights_up_and_a_drag_lets_it_go_without_opening_it()
    {
        using var app = TestApp.Start();
        app.GoToGrid();
        var tile = Director.FindNamed("MatchTheShapes")!.Get<SelectionScreenGameButton>();

        app.Press(tile);
        app.Wait(0.15f);
        Assert.Equal((0.925f, 1), (tile.Object.LocalScale.X, tile.overlay._spriteRenderer.Alpha));
        // The press alone already sets the name of the current game, before any release.
        Assert.Equal("Match shapes", AppDataHandler.CurrentGameDisplayName);

        // Moving 40 units makes the press a drag, so the release must restore the tile and start
        // no transition.
        app.MoveTo(new Spot(Pointer.Position + new Vector2(0, 40)));
        app.Release();
        app.Wait(0.15f);
        Assert.Equal((1, 0), (tile.Object.LocalScale.X, tile.overlay._spriteRenderer.Alpha));
        Assert.False(TransitionControl.Instance.isInTransition);
    }

    [Fact]
    public void Tile_and_level_screen_use_the_games_level_key()
    {
        using var app = TestApp.Start(new TestSetup { Preferences = { ["MTC"] = 4 } });
        app.GoToGrid();
        // Level 4 of the 20 levels gives 4 / 20 = 0.2.
        Assert.Equal(0.2f, Director.FindNamed("MatchTheColumns")!.FindInChildren<ProgressBar>()!.Value);

        app.Follow("MatchTheColumns", SceneNames.Levels);
        Assert.Equal(20, Director.FindAll<Level>().Length);
        Assert.Equal("Level 4", Director.FindNamed("HappyStar")!.Parent!.Name);

        app.Follow("Level 9", "MatchTheColumns");
        Assert.Equal(9, Preferences.GetInt("MTC"));
    }

    [Fact]
    public void A_game_outside_the_catalogue_opens_its_own_scene()
    {
        using var app = TestApp.Start();

        // No level screen comes between, so Escape leads from the game straight back to the grid.
        app.PickGame("WordSearch");

        app.WaitForScene("WordSearch");
        app.EscapeTo(SceneNames.Grid);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 4)]
    [InlineData(31, 0)] // Block-fit, which never hops on.
    [InlineData(32, 0)]
    [InlineData(-1, 0)]
    public void Play_all_resumes_its_run_at_level_one_and_back_ends_it(int storedIndex, int opened)
    {
        using var app = TestApp.Start(new TestSetup { Preferences = { ["LastIndexOfAllGames"] = storedIndex } });
        app.GoToGrid();
        var key = MiniGameManager.LevelKey(Catalogue[opened]);
        // Level 6 is stored first so that the 1 read later proves a reset.
        Preferences.SetInt(key, 6);

        app.Follow("All games", Catalogue[opened]);
        Assert.Equal((1, true), (Preferences.GetInt(key), AppDataHandler.IsALlGameOn));

        // Splits the two ways out over the cases: the key for index 0, the button for the others.
        if (storedIndex == 0)
        {
            app.EscapeTo(SceneNames.Grid);
        }
        else
        {
            app.Follow("Back button", SceneNames.Grid);
        }

        Assert.False(AppDataHandler.IsALlGameOn);
    }
}
