namespace Wondertrails.Playtest.Commands;

/// <summary>What a command found for one game or tour.</summary>
internal sealed record Outcome(string Summary, string? Failure)
{
    /// <summary>Runs something, and says what went wrong if anything did.</summary>
    public static string? Attempt(Action action)
    {
        try
        {
            action();
            return null;
        }
        catch (Exception exception)
        {
            return exception is PlaytestFailure ? exception.Message : exception.ToString();
        }
    }
}
