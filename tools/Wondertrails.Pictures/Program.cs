/*
 * Picks a command by the shape of the arguments and hands it to the class that does the work, with
 * fresh Folders for each run. Sheet, Find and Colours are small enough to live here; they print
 * their results to standard output. Faults go to standard error, and the exit code tells a calling
 * script how the run ended.
 */
namespace Wondertrails.Pictures;

/// <summary>The command line of the picture baker; its first argument is the root of the repository.</summary>
internal static class Program
{
    private const int DefaultCell = 160;

    private const string Usage = """
        usage: tools/pictures.sh bake
                                 sheet OUT.png PREFIX|SOURCE... [--cell PX] [--shadow]
                                 find WORD...
                                 colours SOURCE...
                                 cut FOLDER 4|6
                                 icons FOLDER
        """;

    /// <summary>
    /// Returns 0 on success, 1 for a PictureException and 2 when no pattern fits the arguments.
    /// Other exceptions are not caught here.
    /// </summary>
    private static int Main(string[] args)
    {
        try
        {
            switch (args)
            {
                case [var root, "bake"]:
                    Pack.Bake(new Folders(root));
                    return 0;
                case [var root, "sheet", var path, .. var wanted]:
                    Sheet(new Folders(root), path, [.. wanted]);
                    return 0;
                case [var root, "find", .. var words]:
                    Find(new Resolver(new Folders(root)), words);
                    return 0;
                case [var root, "cut", var folder, var pieces]:
                    Cut.Folder(new Folders(root), folder, (int)Markup.Number(pieces));
                    return 0;
                case [var root, "icons", var folder]:
                    AppIcons.Write(new Folders(root), folder);
                    return 0;
                case [var root, "colours", .. var sources]:
                    Colours(new Resolver(new Folders(root)), sources);
                    return 0;
                default:
                    Console.Error.WriteLine(Usage);
                    return 2;
            }
        }
        catch (PictureException fault)
        {
            // In this form the build shows each line as an error of its own.
            Console.Error.WriteLine("pictures : error : " + fault.Message.Replace("\n", "\npictures : error : "));
            return 1;
        }
    }

    /// <summary>
    /// Options are taken out of the list as they are found, since whatever is left is read as a
    /// prefix or a source.
    /// </summary>
    private static void Sheet(Folders folders, string path, List<string> wanted)
    {
        var asShadows = wanted.Remove("--shadow");
        var cell = DefaultCell;
        if (wanted.IndexOf("--cell") is >= 0 and var at && at + 1 < wanted.Count)
        {
            // The flag and its value must both go: from owl --cell 96, the cell becomes 96 and
            // only owl stays wanted.
            cell = (int)Markup.Number(wanted[at + 1]);
            wanted.RemoveRange(at, 2);
        }

        var table = PictureTable.Read(folders);
        // A colon marks a source, which then serves as its own name. Anything else is a prefix and
        // may bring in several pictures, in the order of the table; a picture that fits two
        // prefixes appears twice.
        var pictures = wanted
            .SelectMany(each => each.Contains(':')
                ? [(each, Source.Parse(each))]
                : table.Where(picture => picture.Name.StartsWith(each)))
            .ToList();
        if (pictures.Count == 0)
        {
            throw new PictureException($"no picture's name starts with {string.Join(" or ", wanted)}");
        }

        new ContactSheet(folders, cell, asShadows).Write(path, Batch.Resolve(folders, pictures));
        Console.WriteLine($"{path}: {pictures.Count} pictures");
    }

    /// <summary>
    /// Matches parts of names with regard to case, and prints a line for each word and set even
    /// when nothing is found.
    /// </summary>
    private static void Find(Resolver resolver, string[] words)
    {
        foreach (var word in words)
        {
            foreach (var (set, icons) in resolver.Sets)
            {
                var names = icons.Names.Where(name => name.Contains(word) && !name.EndsWith("-skin-tone"));
                Console.WriteLine($"{word} in {set}: {string.Join(' ', names)}");
            }
        }
    }

    private static void Colours(Resolver resolver, string[] sources)
    {
        foreach (var source in sources)
        {
            // Resolving first means that the source's own recolouring and the icons nested in it
            // are counted. Distinct works because the colours come normalised.
            var colours = Paint.ColoursOf(resolver.Resolve(Source.Parse(source)).Body).Distinct();
            Console.WriteLine($"{source}: {string.Join(' ', colours)}");
        }
    }
}
