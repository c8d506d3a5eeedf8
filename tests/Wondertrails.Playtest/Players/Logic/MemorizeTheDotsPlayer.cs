using Wondertrails.LevelGames.Logic.Dots;

namespace Wondertrails.Playtest.Players.Logic;

/// <summary>Taps the portholes in which the dots were.</summary>
public sealed class MemorizeTheDotsPlayer() : LevelPlayer<MemorizeTheDots>("MemorizeTheDots")
{
    public override bool IsReady => Pattern.FirstOpenDot is not null && Pattern.container.IsActive;

    public override int Progress => Pattern.cells.Count(dot => !dot.Object.Get<Collider>().IsEnabled);

    public MemorizeTheDots_Level Pattern => Game.allLevels[Math.Max(Game.Level, 1) - 1];

    /// <summary>While a hint is open, the tap only closes it.</summary>
    public override void MakeMove() => App.TapAndWait(Pattern.FirstOpenDot!);

    public override void MakeWrongMove() => App.TapAndWait(
        Pattern.container.Children.First(porthole => Pattern.cells.All(dot => dot.Position != porthole.Position)));
}
