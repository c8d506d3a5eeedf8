namespace Wondertrails.Engine;

/// <summary>The stored key-value pairs: integers, reals and texts. A value of another type reads as missing.</summary>
public static class Preferences
{
    /// <summary>Changes that come close together are written together.</summary>
    private const float SaveDelay = 0.5f;

    private static Dictionary<string, object> values = [];
    private static double? saveDue;

    /// <summary>What is stored now may be lost when the app quits, as the store failed to write it.</summary>
    public static bool IsFailing => Runtime.Platform.Preferences.IsFailing;

    public static bool Has(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key)
    {
        if (values.Remove(key))
        {
            saveDue ??= Clock.Now + SaveDelay;
        }
    }

    /// <summary>Hands any change to the store now instead of in a moment.</summary>
    public static void Save()
    {
        if (saveDue is not null)
        {
            saveDue = null;
            Runtime.Platform.Preferences.Save(new Dictionary<string, object>(values));
        }
    }

    internal static void Load() => values = new Dictionary<string, object>(Runtime.Platform.Preferences.Load());

    internal static void Step()
    {
        if (saveDue is { } due && Clock.HasReached(due))
        {
            Save();
        }
    }

    private static T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    private static void Set(string key, object value)
    {
        if (!value.Equals(values.GetValueOrDefault(key)))
        {
            values[key] = value;
            saveDue ??= Clock.Now + SaveDelay;
        }
    }
}
