/*
 * Turns a dictionary of preferences into indented JSON and back. Write sorts the values by runtime
 * type into three sections, and Read walks the same sections, where ValueOf lets the section, not
 * the look of the number, decide the type. A float 2 is thus written as 2 under "reals" and comes
 * back a float.
 */
using System.Text.Json;

namespace Wondertrails.Desktop.Files;

/// <summary>
/// Preferences as JSON, in a section for each type so that a whole real does not come back an integer.
/// </summary>
internal static class PreferenceFormat
{
    private const string Integers = "integers";
    private const string Reals = "reals";
    private const string Texts = "texts";

    /// <summary>Reads a file's values, leaving out any that is not of its section's type.</summary>
    public static Dictionary<string, object> Read(byte[] json)
    {
        using var document = JsonDocument.Parse(json);
        Dictionary<string, object> values = [];
        foreach (var section in new[] { Integers, Reals, Texts })
        {
            // GetProperty throws KeyNotFoundException when a section is absent, so Write emits all
            // three, even empty ones.
            foreach (var entry in document.RootElement.GetProperty(section).EnumerateObject())
            {
                if (ValueOf(entry.Value, section) is { } value)
                {
                    // A repeated name keeps its last value, across sections too: a text replaces a
                    // number of the same name.
                    values[entry.Name] = value;
                }
            }
        }

        return values;
    }

    public static void Write(Stream stream, IReadOnlyDictionary<string, object> values)
    {
        using var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        WriteSection<int>(Integers, writer.WriteNumber);
        // JSON has no NaN or infinity and the writer throws on them, so they are stored as 0.
        WriteSection<float>(Reals, (key, real) => writer.WriteNumber(key, float.IsFinite(real) ? real : 0));
        WriteSection<string>(Texts, writer.WriteString);
        writer.WriteEndObject();

        void WriteSection<T>(string section, Action<string, T> write)
        {
            writer.WriteStartObject(section);
            // Ordinal order gives equal values the same bytes, whatever the dictionary's order or
            // the culture.
            foreach (var key in values.Keys.Order(StringComparer.Ordinal))
            {
                if (values[key] is T value)
                {
                    write(key, value);
                }
            }

            writer.WriteEndObject();
        }
    }

    /// <summary>
    /// A number that does not fit gives null: 1.5 fails TryGetInt32, and 1e39 overflows a float to
    /// infinity, which IsFinite turns away.
    /// </summary>
    private static object? ValueOf(JsonElement element, string section) => (section, element.ValueKind) switch
    {
        (Integers, JsonValueKind.Number) when element.TryGetInt32(out var integer) => integer,
        (Reals, JsonValueKind.Number) when element.TryGetSingle(out var real) && float.IsFinite(real) => real,
        (Texts, JsonValueKind.String) => element.GetString(),
        _ => null,
    };
}
