/*
 * Lays out the scene and wires its two portholes and back button to DailyActivitiesHandler, which
 * is created first because the portholes' clicks capture it.
 */
namespace Wondertrails.Explore.Menu;

/// <summary>Builds the daily activities: on the farm, the robot presents two games about food.</summary>
internal static class DailyActivitiesScene
{
    private const float Diameter = 540;

    public static void Build(Scene scene)
    {
        ExploreStage.SetUp(scene);
        Backdrop.Farm.AddTo(scene);
        var daily = scene.Add(new DailyActivitiesHandler
        {
            SceneChangeAnim = SceneZoom.AddTo(scene, SceneZoom.GameSceneEntry, SceneZoom.GameSceneExit),
        });

        var canvas = Canvas.AddOnCamera(scene, "Daily activities", SortingLayer.Default);
        // The title is centred over the portholes, whose middles lie at -170 and 430: half their
        // sum is 130.
        canvas.AddTitle("Today's games", 96, new Vector2(130, 420));
        Robot.Add(canvas.AddWorldSpot(new Vector2(-700, -450), scale: 1.1f)).Play("Present");
        // The number passed on click is an index into the handler's paired arrays, so 0 must stay
        // the sorting game and 1 the halves.
        Porthole.Add(canvas, "Sort", Palette.Orange, new Vector2(-170, -20), Diameter)
            .OnClick(() => daily.OnGameClicked(0));
        Porthole.Add(canvas, "Join", Palette.Grape, new Vector2(430, -20), Diameter)
            .OnClick(() => daily.OnGameClicked(1));
        ExploreStage.AddBackButton(scene).OnClick(DailyActivitiesHandler.OnBackBtnClicked);
    }
}
