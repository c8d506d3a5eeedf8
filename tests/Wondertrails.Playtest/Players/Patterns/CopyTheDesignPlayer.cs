/*
 * Pairs the children of "Model" with those of "Copy" by their order, and picks each tap by
 * comparing the two sides of a pair.
 */
using Wondertrails.LevelGames.Patterns.CopyDesign;

namespace Wondertrails.Playtest.Players.Patterns;

/// <summary>Taps each place of the empty grid that is coloured in the picture and not yet in the copy.</summary>
public sealed class CopyTheDesignPlayer() : LevelPlayer<CopyTheDesign>("CopyTheDesign")
{
    public override bool IsReady => Game.IsDotSet;

    public override int Progress => Game.CurrentLevel.GetCells().Count(CopyDesignLevel.IsRevealed);

    public override void MakeMove() =>
        App.Tap(Places.First(place => IsColoured(place.Model) && IsOpen(place.Copy)).Copy);

    /// <summary>
    /// Looks at the model side alone, so the tap lands on a place that the picture leaves empty.
    /// </summary>
    public override void MakeWrongMove() => App.Tap(Places.First(place => !IsColoured(place.Model)).Copy);

    private static IEnumerable<(SceneObject Model, SceneObject Copy)> Places =>
        Director.FindNamed("Model")!.Children.Zip(Director.FindNamed("Copy")!.Children);

    private static bool IsColoured(SceneObject place) => place.Children.Count > 0;

    /// <summary>
    /// A place without any collider fails the pattern too, and so counts as closed.
    /// </summary>
    private static bool IsOpen(SceneObject place) => place.FindInChildren<Collider>() is { IsLive: true };
}
