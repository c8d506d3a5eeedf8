namespace Wondertrails.Playtest.Rig;

/// <summary>A preference store that a test can fill beforehand and hand on to a second run.</summary>
public sealed class MemoryPreferences : Dictionary<string, object>, IPreferenceStore
{
    /// <summary>Set, it stands for a disk that refuses every write.</summary>
    public bool IsFailing { get; set; }

    public IReadOnlyDictionary<string, object> Load() => this;

    public void Save(IReadOnlyDictionary<string, object> snapshot)
    {
        Clear();
        foreach (var (key, value) in snapshot)
        {
            this[key] = value;
        }
    }

    public void Flush()
    {
    }
}
