/*
 * Runs one flush at a time as a chain of callbacks: open the saved game, read it, merge it with
 * the local preferences, apply the result locally and commit it. The first flush starts on
 * sign-in; later ones start on pausing or quitting, and only if MarkDirty was called since the
 * last merge that was committed. The _busy flag is held from DoFlush to EndFlush, and every way
 * out of the chain has to reach EndFlush, or later flushes would be skipped.
 */
using System.Text.Json;

namespace Wondertrails.Shell.Progress;

/// <summary>Copies the child's progress to a saved game, merging the two so that neither loses any.</summary>
public sealed class CloudSaveManager : Component
{
    internal const string PLAYTIME_KEY = "ach_local_playtime_seconds";

    private const string FILENAME = "wondertrails_profile";
    private const string Description = "Wondertrails profile";

    /// <summary>
    /// Static, like the flag below, so that MarkDirty can be called without an instance.
    /// </summary>
    private static bool _dirty;

    /// <summary>Progress was made that the flush in flight does not carry.</summary>
    private static bool changedSinceMerge;

    private bool _signedIn;
    private bool _busy;
    /// <summary>
    /// The moment up to which playtime has already been added to the stored total.
    /// </summary>
    private double _sessionStart;

    /// <summary>The app quit during a flush, so no later trigger will come for what that flush leaves out.</summary>
    private bool owesLastFlush;

    private static IGamesService Games => Runtime.Platform.Games;

    /// <summary>Notes that there is progress to send at the next pause or at quitting.</summary>
    public static void MarkDirty()
    {
        // Both are set because a successful commit replaces _dirty with changedSinceMerge;
        // progress made during a flush would otherwise be taken as sent.
        _dirty = changedSinceMerge = true;
        Log.Info("[Cloud] MarkDirty");
    }

    protected override void OnCreate()
    {
        _sessionStart = Clock.Now;
        GamingServicesInitializer.OnSignedIn += HandleSignedIn;
        Log.Info("[Cloud] CloudSaveManager ready");
    }

    /// <summary>
    /// The event is static and would keep this component alive and called after its end.
    /// </summary>
    protected override void OnDestroy() => GamingServicesInitializer.OnSignedIn -= HandleSignedIn;

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            FlushIfDirty();
        }
    }

    protected override void OnAppQuit()
    {
        // Read before FlushIfDirty, which may set _busy itself; the other way round, a flush
        // started by quitting would owe a second one.
        owesLastFlush = _busy;
        FlushIfDirty();
    }

    private void HandleSignedIn()
    {
        _signedIn = true;
        Log.Info("[Cloud] Sign-in detected, starting initial sync");
        // Runs even when nothing is dirty, since the saved game may hold progress from another
        // machine.
        DoFlush();
    }

    private void FlushIfDirty()
    {
        if (!_dirty)
        {
            return;
        }

        if (!_signedIn)
        {
            Log.Info("[Cloud] FlushIfDirty: not signed in, skipping");
        }
        else if (_busy)
        {
            Log.Info("[Cloud] FlushIfDirty: another flush in progress, will retry on next trigger");
        }
        else
        {
            DoFlush();
        }
    }

    private void DoFlush()
    {
        _busy = true;
        // Done before the merge reads the preferences, so that this sitting's time is part of what
        // is sent.
        AccumulatePlaytime();
        try
        {
            Games.OpenSavedGame(FILENAME).ThenBeforeRest(OnOpenCompleted);
        }
        catch (Exception exception)
        {
            Log.Error($"[Cloud] DoFlush threw: {exception}");
            EndFlush();
        }
    }

    private void AccumulatePlaytime()
    {
        // Whole seconds only, so 59.9 s adds 59. The sum is a long and is capped at int.MaxValue
        // when stored, so it cannot wrap round to a negative time.
        var total = Preferences.GetInt(PLAYTIME_KEY) + (long)(Clock.Now - _sessionStart);
        // Starts the count again, so that the next flush does not add the same seconds twice.
        _sessionStart = Clock.Now;
        Preferences.SetInt(PLAYTIME_KEY, int.CreateSaturating(total));
    }

    private void OnOpenCompleted(SavedGameStatus status)
    {
        if (GoesOn("Open", status))
        {
            Log.Info($"[Cloud] Open success, reading binary data ({FILENAME})");
            Games.ReadSavedGame(FILENAME).ThenBeforeRest(reply => OnReadCompleted(reply.Status, reply.Data));
        }
    }

    private void OnReadCompleted(SavedGameStatus status, byte[] data)
    {
        if (!GoesOn("Read", status))
        {
            return;
        }

        // An empty saved game arrives here as a new record and is merged like any other; only
        // unreadable data goes on to be set aside.
        if (DeserializeOrNew(data) is { } cloud)
        {
            CommitMerged(cloud);
            return;
        }

        // What cannot be read may still be another machine's progress, so it is never simply overwritten.
        Games.SetSavedGameAside(FILENAME).ThenBeforeRest(kept =>
        {
            // If the old data could not be set aside, the flush ends here and nothing is written
            // over it.
            if (GoesOn("Set aside", kept))
            {
                CommitMerged(new CloudSaveData());
            }
        });
    }

    /// <summary>A fresh record for an empty saved game, and none for one that cannot be understood.</summary>
    private static CloudSaveData? DeserializeOrNew(ReadOnlySpan<byte> data)
    {
        if (data.IsEmpty)
        {
            Log.Info("[Cloud] Cloud blob empty, treating as fresh");
            return new CloudSaveData();
        }

        try
        {
            var record = JsonSerializer.Deserialize(data, CloudSaveJson.Default.CloudSaveData);
            // The JSON literal null parses without an exception but gives no record, so it is
            // treated as unreadable.
            if (record is null)
            {
                Log.Warning("[Cloud] Cloud blob did not parse, ignoring");
            }

            return record;
        }
        catch (JsonException exception)
        {
            Log.Warning($"[Cloud] DeserializeOrNew threw: {exception.Message}");
            return null;
        }
    }

    private void CommitMerged(CloudSaveData cloud)
    {
        if (cloud.CountStrangeNames() is > 0 and var strange)
        {
            Log.Warning($"[Cloud] The saved game names {strange} levels that no game has; they are ignored.");
        }

        // Cleared just before the local values are read: what MarkDirty reports from here on may
        // be missing from this merge and must keep the save dirty.
        changedSinceMerge = false;
        var merged = CloudSaveData.Merge(CloudSaveData.ReadLocal(), cloud);
        Log.Info($"[Cloud] Merge done totalGames={merged.totalGames} winStreak={merged.winStreak} "
            + $"playedMask=0x{merged.playedGamesMask:X} levels={merged.levelGameNames?.Length} "
            + $"playtime={merged.playtimeSecondsTotal}s");
        // Applied before the commit, so this machine keeps the other's progress even if sending
        // fails.
        merged.ApplyToLocal();

        var data = JsonSerializer.SerializeToUtf8Bytes(merged, CloudSaveJson.Default.CloudSaveData);
        var update = new SavedGameUpdate(data, Description, merged.playtimeSecondsTotal);
        Games.CommitSavedGame(FILENAME, update).ThenBeforeRest(OnCommitCompleted);
    }

    private void OnCommitCompleted(SavedGameStatus status)
    {
        if (status == SavedGameStatus.Success)
        {
            // If a level is won while the commit is under way, this stays true and the next pause
            // sends it.
            _dirty = changedSinceMerge;
            Log.Info($"[Cloud] Commit success, dirty={(_dirty ? "true" : "false")}");
        }
        else
        {
            // _dirty is left as it was, so unsent progress is still due.
            Log.Warning($"[Cloud] Commit failed: {status} (will retry on next flush)");
        }

        EndFlush();
    }

    /// <summary>Whether a step of the flush succeeded; one that did not ends the flush.</summary>
    private bool GoesOn(string step, SavedGameStatus status)
    {
        if (status == SavedGameStatus.Success)
        {
            return true;
        }

        Log.Warning($"[Cloud] {step} failed: {status}");
        EndFlush();
        return false;
    }

    private void EndFlush()
    {
        // Released first, because FlushIfDirty skips while _busy is set; owesLastFlush is likewise
        // cleared before the call, so the extra flush happens once.
        _busy = false;
        if (owesLastFlush)
        {
            owesLastFlush = false;
            FlushIfDirty();
        }
    }
}
