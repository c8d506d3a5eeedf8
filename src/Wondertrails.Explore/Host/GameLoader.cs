/*
 * Runs the game that ExploreData names, so its template and variant must be set before this scene
 * loads. OnStart publishes Instance, opens an achievements session, times the entry zoom and
 * instantiates the template. The back button, the back key and GameCounter lead out through
 * OnBackClicked, which picks the destination from NavigationHandler.LAST_SCENE and plays the exit
 * zoom, after which ExitScene loads it.
 */
using Wondertrails.Explore.Games;
using Wondertrails.Explore.Menu;

namespace Wondertrails.Explore.Host;

/// <summary>The host of an explore game: it builds the chosen template, throws the confetti and leads back.</summary>
public sealed class GameLoader : Component, IBackKeyOwner
{
    /// <summary>
    /// Stays false for the first SceneZoom.Seconds, so that the back key is ignored while the entry
    /// zoom still uncovers the game.
    /// </summary>
    private bool isSceneLoaded;
    private string destinationScene = ScenesHandler.MAIN_SCENE;

    public static GameLoader Instance { get; private set; } = null!;

    public required SceneZoom gameSceneAnimObj { get; init; }

    public required SceneObject victoryConfetti { get; init; }

    public string TEMPLATE_NAME { get; private set; } = "";

    /// <summary>The name of the variant being played.</summary>
    public string CURRENT_GAME { get; private set; } = "";

    public void PlayVictoryConfetti()
    {
        victoryConfetti.IsActive = true;
        AudioHandler.Instance.PlaySpecialSound(AudioDatabase.COMPLETION_CLAP);
    }

    /// <summary>Leaves for the menu that launched the game: at its end, or when the child has had enough.</summary>
    public void OnBackClicked()
    {
        var isDaily = NavigationHandler.LAST_SCENE == ScenesHandler.DAILY_ACTIVITIES_SCENE;
        TransitionHandler.FROM_GAMES = !isDaily;
        // Any LAST_SCENE other than the daily activities leads to the main scene.
        destinationScene = isDaily ? ScenesHandler.DAILY_ACTIVITIES_SCENE : ScenesHandler.MAIN_SCENE;
        AudioHandler.Instance.ResetSounds();
        AudioHandler.Instance.PlaySound(AudioDatabase.BUTTON_CLICK);
        gameSceneAnimObj.Play(SceneZoom.GameSceneExit);
        // The exit clip takes 0.85 of this one second, so the screen is covered before the scene
        // is replaced.
        After(SceneZoom.Seconds, ExitScene);
    }

    public void OnBackPressed()
    {
        if (isSceneLoaded)
        {
            OnBackClicked();
        }
    }

    protected override void OnStart()
    {
        Instance = this;
        (TEMPLATE_NAME, CURRENT_GAME) = (ExploreData.TEMPLATE_NAME, ExploreData.GAME_SELECTED);
        AchievementsTracker.BeginSession(TEMPLATE_NAME);
        gameSceneAnimObj.CenterOn(ExploreData.CLICKED_POSITION);
        victoryConfetti.IsActive = false;
        After(SceneZoom.Seconds, SceneLoaded);
        // Without a chosen game, neither a template nor the music starts.
        if (CURRENT_GAME != "")
        {
            LoadGame();
            AudioHandler.Instance.PlayBg(AudioDatabase.BG2, loop: true);
        }
    }

    private void LoadGame()
    {
        Log.Info("Loading Game... GameTemplates/" + TEMPLATE_NAME);
        var variants = ExploreGames.All.Where(variant => variant.TemplateName == TEMPLATE_NAME).ToList();
        // An unknown variant name falls back to the first variant of the template; only a template
        // without variants ends in the error below.
        if ((variants.Find(variant => variant.Name == CURRENT_GAME) ?? variants.FirstOrDefault()) is { } chosen)
        {
            Band.SetUp();
            chosen.Template.Instantiate(Object.Child(TEMPLATE_NAME));
        }
        else
        {
            Log.Error($"There is no game template named \"{TEMPLATE_NAME}\".");
        }
    }

    private void SceneLoaded() => isSceneLoaded = true;

    private void ExitScene() => Director.Load(destinationScene);
}
