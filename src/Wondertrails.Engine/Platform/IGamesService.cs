namespace Wondertrails.Engine.Platform;

/// <summary>The player's profile: sign-in, achievements and saved games.</summary>
public interface IGamesService
{
    bool IsSignedIn { get; }

    /// <param name="interactive">Whether the player may be asked.</param>
    Task<SignInStatus> SignIn(bool interactive);

    /// <summary>Answers whether the achievement is now on record.</summary>
    Task<bool> Unlock(string achievementId);

    /// <summary>The ids of the achievements on record.</summary>
    Task<IReadOnlySet<string>> LoadAchievements();

    /// <summary>Of two versions that conflict, the one with the longer played time is opened.</summary>
    Task<SavedGameStatus> OpenSavedGame(string name);

    /// <summary>A saved game that was never committed reads as no bytes.</summary>
    Task<(SavedGameStatus Status, byte[] Data)> ReadSavedGame(string name);

    /// <summary>Keeps a copy of the saved game as it is, which no later commit touches.</summary>
    Task<SavedGameStatus> SetSavedGameAside(string name);

    Task<SavedGameStatus> CommitSavedGame(string name, SavedGameUpdate update);
}
