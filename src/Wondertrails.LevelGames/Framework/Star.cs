namespace Wondertrails.LevelGames.Framework;

/// <summary>Holds the scene's sparkle, which follows the finger while a line is drawn or a piece is dragged.</summary>
public sealed class Star : Component
{
    public required ParticleEmitter correctAnsAnim { get; init; }
}
