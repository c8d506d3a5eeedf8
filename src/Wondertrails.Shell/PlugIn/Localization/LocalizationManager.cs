using System.Globalization;

namespace Wondertrails.Shell.PlugIn.Localization;

/// <summary>
/// Answers the plug-in's texts, typefaces and pictures by key, in the machine's language, else in English, else with
/// the caller's default.
/// </summary>
public sealed class LocalizationManager
{
    private const string English = "English";

    private readonly LocalizationData? localizationData_2;
    private readonly LocalizationData? defLocalizationData;

    /// <summary>Reads the plug-in's own table.</summary>
    public LocalizationManager()
        : this(PluginManager.Instance.Resources.Localization, SystemLanguage)
    {
    }

    /// <param name="csv">The whole table, with line feeds between lines; none leaves the manager not ready.</param>
    /// <param name="lang">A language's English name, such as "French".</param>
    public LocalizationManager(string? csv, string lang)
    {
        if (csv is null)
        {
            return;
        }

        try
        {
            var lines = csv.Split('\n');
            localizationData_2 = new LocalizationData(lines, lang);
            defLocalizationData = lang.Equals(English, StringComparison.OrdinalIgnoreCase)
                ? localizationData_2
                : new LocalizationData(lines, English);
            isReady = true;
        }
        catch (Exception fault) when (fault is FormatException or IndexOutOfRangeException or ArgumentException)
        {
            Log.Error($"The plug-in's texts cannot be read, so their defaults show: {fault.Message}");
        }
    }

    /// <summary>The machine's language, by its English name; English when it has none.</summary>
    public static string SystemLanguage
    {
        get
        {
            var culture = CultureInfo.CurrentUICulture;
            culture = culture.IsNeutralCulture || culture.Parent == CultureInfo.InvariantCulture ? culture : culture.Parent;
            return culture == CultureInfo.InvariantCulture ? English : culture.EnglishName;
        }
    }

    public bool isReady { get; }

    public E Get<E>(string id, E defValue, string column) =>
        Find<E>(localizationData_2, id, column) is (true, var value)
            ? value
            : Find<E>(defLocalizationData, id, column) is (true, var english) ? english : defValue;

    public string GetText(string id, string defValue) => Get(id, defValue, "Text");

    public Font GetFont(string id, Font defValue) => Get(id, defValue, "Font");

    public Sprite? GetSprite(string id, Sprite? defValue) => Get(id, defValue, "Sprite");

    private (bool Found, E Value) Find<E>(LocalizationData? table, string id, string column) =>
        isReady && table!.data.TryGetValue(column, out var map) && map.TryGetValue(id, out var value) && value is E typed
            ? (true, typed)
            : (false, default!);
}
