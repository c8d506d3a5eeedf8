using Wondertrails.LevelGames.Framework.Lines;

namespace Wondertrails.LevelGames.Matching.ShapeParts;

/// <summary>Takes lines at any time, also while the pieces appear, and leaves the judging to the game.</summary>
public sealed class CTS_LineConnector : LineDrawer
{
    /// <summary>Raised for every line that ends on a piece.</summary>
    public event Action<EndPoints>? OnLineConnect;

    protected override bool TakesInput => true;

    protected override void OnLineDrawn(Connectable startPoint, Connectable endPoint) =>
        OnLineConnect?.Invoke(new EndPoints(startPoint, endPoint));
}
