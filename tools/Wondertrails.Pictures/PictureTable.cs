/*
 * Joins the rows of pictures.txt and the SVG files under the content folder into one list of names
 * and sources. Both queries are lazy and run at ToList, so a malformed row throws there, before
 * names are checked for repeats within and across the two.
 */
namespace Wondertrails.Pictures;

/// <summary>Lists every picture of the app: the rows of the table, and the SVGs that lie at their own names.</summary>
internal static class PictureTable
{
    private const string SourcesOnly = "Drawings/";

    public static List<(string Name, Source Source)> Read(Folders folders)
    {
        var pictures = Rows(folders).Concat(Files(folders)).ToList();
        var repeated = pictures.CountBy(each => each.Name).Where(each => each.Value > 1).ToList();
        return repeated.Count == 0
            ? pictures
            : throw new PictureException(string.Join('\n', repeated.Select(each => $"{each.Key}: is named twice")));
    }

    /// <summary>
    /// Splits at the first equals sign only, so "owl = fluent:owl size=384" keeps its option in the
    /// source.
    /// </summary>
    private static IEnumerable<(string Name, Source Source)> Rows(Folders folders) =>
        File.ReadLines(Path.Combine(folders.Content, "pictures.txt"))
            .Where(line => !string.IsNullOrWhiteSpace(line) && !line.StartsWith('#'))
            .Select(line => line.Split('=', 2, StringSplitOptions.TrimEntries) is [var name, var source]
                ? (name, Source.Parse(source))
                : throw new PictureException($"{line}: a row should read <name> = <source>"));

    /// <summary>
    /// Birds/owl.svg gets the name Birds/owl, with forward slashes on every platform. Files under
    /// Drawings/ get no name here but can still be used as ours: sources.
    /// </summary>
    private static IEnumerable<(string Name, Source Source)> Files(Folders folders) =>
        Directory.EnumerateFiles(folders.Content, "*.svg", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(folders.Content, path).Replace('\\', '/')[..^".svg".Length])
            .Where(name => !name.StartsWith(SourcesOnly))
            .Order()
            .Select(name => (name, new Source(Source.Ours, name)));
}
