namespace Wondertrails.Playtest.Rig;

/// <summary>The app did not do what a player or a test expected of it.</summary>
public sealed class PlaytestFailure(string message) : Exception(message)
{
    public static void Unless(bool condition, string message)
    {
        if (!condition)
        {
            throw new PlaytestFailure(message);
        }
    }
}
