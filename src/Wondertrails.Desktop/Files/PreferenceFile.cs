/*
 * Loads the preferences from JSON and saves snapshots in the background. Save leaves its snapshot
 * in unwritten and adds a task to the chain in writing; the task takes whatever is newest by then.
 * Flush waits for the chain and tries once more to write what is left. The chain is extended
 * without a lock, so Save and Flush belong on one thread.
 */
namespace Wondertrails.Desktop.Files;

/// <summary>
/// Keeps the preferences in a file that is replaced whole, off the main thread, with one copy behind.
/// </summary>
public sealed class PreferenceFile(string folder, ILogSink log) : IPreferenceStore
{
    /// <summary>A few hundred levels, switches and marks take some kilobytes: this leaves room for years.</summary>
    public const int LargestBytes = 1 << 20;

    private readonly string path = Path.Combine(folder, "preferences.json");
    private Task writing = Task.CompletedTask;
    /// <summary>
    /// Null when nothing waits. Both the saving thread and the pool's tasks exchange it, hence the
    /// atomic operations.
    /// </summary>
    private IReadOnlyDictionary<string, object>? unwritten;
    private bool hasComplained;
    private volatile bool isFailing;

    public bool IsFailing => isFailing;

    private string Backup => path + ".backup";

    public IReadOnlyDictionary<string, object> Load()
    {
        if (Read(path) is { } values)
        {
            return values;
        }

        if (Read(Backup) is not { } older)
        {
            return new Dictionary<string, object>();
        }

        log.Write(LogLevel.Warning, $"The preferences were restored from the last good copy, {Backup}.");
        // With no file left at the main path, AtomicFile moves the new one into place and leaves
        // the backup untouched.
        Save(older);
        return older;
    }

    public void Save(IReadOnlyDictionary<string, object> snapshot)
    {
        Volatile.Write(ref unwritten, snapshot);
        // Chained tasks run one after another, so two writes never share the draft file. The
        // snapshot is read later on another thread and must not change after it is passed in.
        writing = writing.ContinueWith(_ => WriteLatest(), TaskScheduler.Default);
    }

    public void Flush()
    {
        writing.Wait();
        // Finds something only when the last write failed and put its snapshot back.
        WriteLatest();
    }

    private Dictionary<string, object>? Read(string file)
    {
        try
        {
            return StoredFile.Read(file, LargestBytes) is { } json ? PreferenceFormat.Read(json) : null;
        }
        catch (Exception fault) when (fault.IsOfDisk() || fault.IsOfContents())
        {
            var aside = file + ".damaged";
            log.Write(LogLevel.Warning, $"{file} is damaged and is kept aside as {aside}: {fault.Message}");
            // If the move fails too, loading still goes on without this file.
            TryOnDisk(() => File.Move(file, aside, overwrite: true));
            return null;
        }
    }

    private void WriteLatest()
    {
        // Taking the snapshot also clears it: after three quick saves the first task may write the
        // third, and the other two find null and return.
        if (Interlocked.Exchange(ref unwritten, null) is not { } snapshot)
        {
            return;
        }

        isFailing = !TryOnDisk(() => Write(snapshot));
        if (isFailing)
        {
            // Unless a newer one has come meanwhile, this one gets another chance when the app quits.
            Interlocked.CompareExchange(ref unwritten, snapshot, null);
        }
    }

    private void Write(IReadOnlyDictionary<string, object> snapshot) =>
        AtomicFile.Write(path, file => PreferenceFormat.Write(file, snapshot), Backup);

    private bool TryOnDisk(Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception fault) when (fault.IsOfDisk())
        {
            // Only the first failure is logged, while IsFailing keeps following the latest write.
            if (!Interlocked.Exchange(ref hasComplained, true))
            {
                log.Write(LogLevel.Warning, $"Progress cannot be saved in {path}: {fault.Message}");
            }

            return false;
        }
    }
}
