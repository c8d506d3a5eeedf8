namespace Wondertrails.LevelGames.Drawing.Trails;

/// <summary>Hears from a level below it how the child is getting on.</summary>
public interface IPatternListener
{
    /// <summary>A colour has been joined, and others are still open.</summary>
    void ColorJoined();

    /// <summary>Every colour has been joined.</summary>
    void PatternComplete();
}
