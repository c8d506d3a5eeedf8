namespace Wondertrails.Engine.Platform;

/// <summary>Keeps the preferences between runs. Values are <c>int</c>, <c>float</c> or <c>string</c>.</summary>
public interface IPreferenceStore
{
    IReadOnlyDictionary<string, object> Load();

    /// <summary>Begins to write a snapshot, which the store may keep, and returns at once.</summary>
    void Save(IReadOnlyDictionary<string, object> snapshot);

    /// <summary>Returns when the last snapshot has been written.</summary>
    void Flush();

    /// <summary>The last snapshot could not be written, for instance on a full disk.</summary>
    bool IsFailing => false;
}
