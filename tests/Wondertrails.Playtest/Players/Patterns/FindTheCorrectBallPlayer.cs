using Wondertrails.LevelGames.Patterns.Balls;

namespace Wondertrails.Playtest.Players.Patterns;

/// <summary>Taps the balls that look like the sample.</summary>
public sealed class FindTheCorrectBallPlayer() : LevelPlayer<FindTheCorrectBallController>("FindTheCorrectBall")
{
    public override bool IsReady => Game.IsLevelSet;

    public override int Progress => Game.score;

    /// <summary>The cells that still take taps, in the grid's order, and are like the sample or unlike it.</summary>
    public FLNS_ClickHandler[] Unfound(bool likeSample)
    {
        var sample = App.Find<AppearObj>().Sprite.Sprite!.Picture;
        return [.. Director.FindAll<FLNS_ClickHandler>().Where(cell => cell.IsEnabled
            && cell.Object.FindInChildren<SpriteRenderer>()!.Sprite!.Picture.Equals(sample) == likeSample)];
    }

    public override void MakeMove() => Tap(Unfound(likeSample: true)[0]);

    public override void MakeWrongMove() => Tap(Unfound(likeSample: false)[0]);

    /// <summary>Taps a cell, and waits for the tap to be reported.</summary>
    public void Tap(FLNS_ClickHandler cell)
    {
        App.Tap(cell);
        App.Wait(0.2f);
    }
}
