/*
 * Starts a daily game by writing its template and variant to ExploreData, playing the exit zoom
 * and loading the game scene when its time is up. Both ways out set LAST_SCENE, from which
 * GameLoader learns that a game must return here.
 */
namespace Wondertrails.Explore.Menu;

/// <summary>Launches the two games of the day, and leads back to the explore menu.</summary>
public sealed class DailyActivitiesHandler : Component, IBackKeyOwner
{
    /// <summary>
    /// Pairs with GAMES by index: game 1 is HalfObjects with HalfObjects_Food. Only 0 and 1 are
    /// valid.
    /// </summary>
    private static readonly string[] TEMPLATE_NAME = ["FruitsVsVegetables", "HalfObjects"];
    private static readonly string[] GAMES = ["Sorting_Vegetables", "HalfObjects_Food"];

    private bool isLaunching;

    public required SceneZoom SceneChangeAnim { get; init; }

    public static void OnBackBtnClicked()
    {
        NavigationHandler.LAST_SCENE = ScenesHandler.DAILY_ACTIVITIES_SCENE;
        Director.Load(ScenesHandler.MAIN_SCENE);
    }

    public void OnGameClicked(int gameNo)
    {
        (ExploreData.TEMPLATE_NAME, ExploreData.GAME_SELECTED) = (TEMPLATE_NAME[gameNo], GAMES[gameNo]);
        NavigationHandler.LAST_SCENE = ScenesHandler.DAILY_ACTIVITIES_SCENE;
        AudioHandler.Instance.PlaySound(AudioDatabase.GAME_CLICK);
        SceneChangeAnim.Play(SceneZoom.GameSceneExit);
        isLaunching = true;
        After(SceneZoom.Seconds, OpenGameScene);
    }

    public void OnBackPressed()
    {
        // Once a launch is waiting on its timer, loading the menu as well would compete with it.
        if (!isLaunching)
        {
            OnBackBtnClicked();
        }
    }

    protected override void OnStart() => AudioHandler.Instance.PlayBg(AudioDatabase.BG1, loop: true);

    private static void OpenGameScene() => Director.Load(ScenesHandler.GAME_SCENE);
}
