namespace Wondertrails.Shell.Progress;

/// <summary>The families of games that achievements count.</summary>
public enum GameCategory
{
    Cogniville,
    Puzzles,
    Matching,
    Patterns,
    CreativeAndLogic,
}
