namespace Wondertrails.Explore.Host;

/// <summary>Builds the scene in which every explore game is played. The game brings its own backdrop.</summary>
internal static class GameScene
{
    public static void Build(Scene scene)
    {
        ExploreStage.SetUp(scene);
        scene.Add(new DataProvider());

        var victory = scene.Child("Victory");
        victory.IsActive = false;
        Effects.AddConfetti(victory);
        victory.Add(new BalloonVictoryHandler { balloon = Balloon.Add });

        var host = scene.Add(new GameLoader
        {
            gameSceneAnimObj = SceneZoom.AddTo(scene, SceneZoom.GameSceneEntry, SceneZoom.GameSceneExit),
            victoryConfetti = victory,
        });
        ExploreStage.AddBackButton(scene).OnClick(host.OnBackClicked);
    }
}
