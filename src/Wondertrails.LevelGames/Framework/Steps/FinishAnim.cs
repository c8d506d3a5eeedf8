namespace Wondertrails.LevelGames.Framework.Steps;

/// <summary>Sits on a robot, and lets the scene's game choose how it idles once a move has ended.</summary>
public sealed class FinishAnim : Component
{
    public const string Idle = "idle";

    /// <summary>A game that chooses its robot's idle state.</summary>
    public interface IGame
    {
        /// <summary>Plays one of the robot's states of a type; <see cref="Idle"/> is the only type.</summary>
        void PlayRandomAnim(string type);
    }

    /// <summary>The move, with the event that ends it.</summary>
    public Clip Ending(Clip move) => move.WithEvent(1, BackToIdle);

    public void BackToIdle() => Object.Scene.FindInChildren<IGame>()?.PlayRandomAnim(Idle);
}
