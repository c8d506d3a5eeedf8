namespace Wondertrails.Sounds.Sources;

/// <summary>One line of a source file, which knows its place so that a fault can name it.</summary>
internal sealed record Row(string Text, string Place)
{
    public string[] Words => Text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Reads a file without its blank lines and comments.</summary>
    public static IEnumerable<Row> ReadAll(string path) => File.ReadLines(path)
        .Select((text, index) => new Row(text.Trim(), $"{path}:{index + 1}"))
        .Where(row => row.Text.Length > 0 && !row.Text.StartsWith('#'));

    public (string Key, string Value) AsPair() =>
        Text.Split('|', StringSplitOptions.TrimEntries) is [{ Length: > 0 } key, { Length: > 0 } value]
            ? (key, value)
            : throw Fault("expected two columns with | between them");

    /// <summary>The columns between | signs, of which there must be from <paramref name="least"/> to <paramref name="most"/>.</summary>
    public string[] Columns(int least, int most) =>
        Text.Split('|', StringSplitOptions.TrimEntries) is var columns && columns.Length >= least &&
        columns.Length <= most && columns.All(column => column.Length > 0)
            ? columns
            : throw Fault($"expected {least} to {most} columns with | between them");

    public double Number(string word) =>
        double.TryParse(word, out var number) ? number : throw Fault($"'{word}' is not a number");

    public BakeException Fault(string message) => new($"{Place}: {message}");
}
