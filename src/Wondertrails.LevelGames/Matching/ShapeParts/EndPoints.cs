using Wondertrails.LevelGames.Framework.Lines;

namespace Wondertrails.LevelGames.Matching.ShapeParts;

/// <summary>Where a line began and where it ended.</summary>
public sealed record EndPoints(Connectable startPoint, Connectable endPoint)
{
    /// <summary>The other end, if the line has an end on this piece.</summary>
    public Connectable? Opposite(Connectable piece) =>
        piece == startPoint ? endPoint : piece == endPoint ? startPoint : null;
}
