/*
 * Keeps sign-in, achievements and one saved game in memory, answering each step with the status a
 * test has set for it. SignIn decides IsSignedIn, which Unlock and OpenSavedGame then depend on.
 * Reading, setting aside and committing follow only their own answers, and ignore the name they
 * are given.
 */
namespace Wondertrails.Playtest.Doubles;

/// <summary>A games service in memory, whose answers a test can spoil or hold back.</summary>
public sealed class ScriptedGames : IGamesService
{
    public bool IsSignedIn { get; private set; }

    public SignInStatus SignInAnswer { get; set; }

    public SavedGameStatus ReadAnswer { get; set; }

    public SavedGameStatus SetAsideAnswer { get; set; }

    /// <summary>A task, so that a test can keep a commit in flight.</summary>
    public Task<SavedGameStatus> CommitAnswer { get; set; } = Task.FromResult(SavedGameStatus.Success);

    /// <summary>Every confirmed unlock, in order.</summary>
    public List<string> Unlocked { get; } = [];

    public byte[] SavedGame { get; set; } = [];

    public List<byte[]> SetAside { get; } = [];

    public Task<SignInStatus> SignIn(bool interactive)
    {
        // A failed attempt also ends an earlier successful sign-in.
        IsSignedIn = SignInAnswer == SignInStatus.Success;
        return Task.FromResult(SignInAnswer);
    }

    public Task<bool> Unlock(string achievementId)
    {
        if (IsSignedIn)
        {
            Unlocked.Add(achievementId);
        }

        return Task.FromResult(IsSignedIn);
    }

    public Task<IReadOnlySet<string>> LoadAchievements() => Task.FromResult<IReadOnlySet<string>>(Unlocked.ToHashSet());

    public Task<SavedGameStatus> OpenSavedGame(string name) =>
        Task.FromResult(IsSignedIn ? SavedGameStatus.Success : SavedGameStatus.AuthenticationError);

    public Task<(SavedGameStatus Status, byte[] Data)> ReadSavedGame(string name) =>
        Task.FromResult((ReadAnswer, SavedGame));

    public Task<SavedGameStatus> SetSavedGameAside(string name)
    {
        if (SetAsideAnswer == SavedGameStatus.Success)
        {
            // This keeps the array itself, not a copy; a later commit puts another array in
            // SavedGame, so the entry here still holds the old bytes.
            SetAside.Add(SavedGame);
        }

        return Task.FromResult(SetAsideAnswer);
    }

    /// <summary>
    /// The save changes only once CommitAnswer completes with Success, so a test holding that task
    /// back sees the old bytes meanwhile. Any other status keeps them, and a faulted answer throws
    /// at Result, which leaves the save alone and faults the returned task.
    /// </summary>
    public Task<SavedGameStatus> CommitSavedGame(string name, SavedGameUpdate update) => CommitAnswer.ContinueWith(
        answer =>
        {
            SavedGame = answer.Result == SavedGameStatus.Success ? update.Data : SavedGame;
            return answer.Result;
        },
        TaskContinuationOptions.ExecuteSynchronously);
}
