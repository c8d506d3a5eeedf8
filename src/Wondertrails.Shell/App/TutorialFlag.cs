namespace Wondertrails.Shell.App;

/// <summary>Whether a game's first-play tutorial is still to be shown.</summary>
public sealed class TutorialFlag(string key)
{
    public bool IsSet { get; private set; } = true;

    /// <summary>Notes for later runs that the tutorial was shown; in this run the flag stays as it is.</summary>
    public void Store() => Preferences.SetInt(key, 1);

    /// <summary>The child has dismissed the tutorial hand.</summary>
    public void Clear() => IsSet = false;

    internal void Load() => IsSet = Preferences.GetInt(key) != 1;
}
