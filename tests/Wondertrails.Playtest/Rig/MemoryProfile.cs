/*
 * Answers each call with an already completed task, so callers go on without a real wait. Reads,
 * commits and copies set aside all share the one SavedGames dictionary, which a test can fill or
 * inspect directly. The methods are virtual, so a subclass can replace single answers.
 */
namespace Wondertrails.Playtest.Rig;

/// <summary>A games service that keeps everything in memory and always answers at once, so that runs replay.</summary>
public class MemoryProfile : IGamesService
{
    public HashSet<string> Achievements { get; } = [];

    public Dictionary<string, byte[]> SavedGames { get; } = [];

    public bool IsSignedIn { get; protected set; }

    public virtual Task<SignInStatus> SignIn(bool interactive)
    {
        IsSignedIn = true;
        return Task.FromResult(SignInStatus.Success);
    }

    public virtual Task<bool> Unlock(string achievementId)
    {
        Achievements.Add(achievementId);
        return Task.FromResult(true);
    }

    /// <summary>
    /// Hands out the live set, so later unlocks show in a result already loaded.
    /// </summary>
    public virtual Task<IReadOnlySet<string>> LoadAchievements() => Task.FromResult<IReadOnlySet<string>>(Achievements);

    public virtual Task<SavedGameStatus> OpenSavedGame(string name) => Task.FromResult(SavedGameStatus.Success);

    /// <summary>
    /// An unknown name reads as a success with no bytes.
    /// </summary>
    public virtual Task<(SavedGameStatus Status, byte[] Data)> ReadSavedGame(string name) =>
        Task.FromResult((SavedGameStatus.Success, SavedGames.GetValueOrDefault(name, [])));

    /// <summary>
    /// Copies "slot" to "slot.damaged" and leaves the first entry in place; a name never stored
    /// throws KeyNotFoundException.
    /// </summary>
    public virtual Task<SavedGameStatus> SetSavedGameAside(string name) => Store($"{name}.damaged", SavedGames[name]);

    public virtual Task<SavedGameStatus> CommitSavedGame(string name, SavedGameUpdate update) => Store(name, update.Data);

    private Task<SavedGameStatus> Store(string name, byte[] data)
    {
        SavedGames[name] = data;
        return Task.FromResult(SavedGameStatus.Success);
    }
}
