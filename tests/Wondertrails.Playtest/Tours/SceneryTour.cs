/*
 * Shows the backdrops one at a time behind a single robot, which Start puts into the scene. Each
 * backdrop is destroyed before the next is added.
 */
using Wondertrails.Kit.Backdrops;
using Wondertrails.Kit.Characters;

namespace Wondertrails.Playtest.Tours;

/// <summary>Visits every backdrop, with the robot in the middle of one of its moves.</summary>
public sealed class SceneryTour : Tour
{
    private static readonly string[] Moves = ["Wave", "Right", "Present", "Wrong", "Win", "LookAround"];

    public override string Name => "Scenery";

    public override TestApp Start(int seed) => TestApp.StartScene(scene => Robot.Add(scene, new Vector2(-7.2f, -4.6f)));

    public override void Walk(TestApp app, Action<string> shoot)
    {
        foreach (var (i, backdrop) in Backdrop.All.Index())
        {
            var shown = backdrop.AddTo(Director.ActiveScene);
            app.Wait(3);
            // The moves start again after the sixth, so the seventh backdrop gets "Wave". The
            // short wait below catches the move half-way.
            app.Find<Robot>().Play(Moves[i % Moves.Length]);
            app.Wait(0.4f);
            shoot(backdrop.Name);
            shown.Destroy();
        }
    }
}
