/*
 * Gathers the spoken lines, effects and scores of a source folder into one list of sounds, beside
 * the lexicon of pronunciations. Read parses it all and stops with a BakeException when two sounds
 * share a name. StartingWith then picks sounds from the finished list by prefix.
 */
using Wondertrails.Sounds.Effects;
using Wondertrails.Sounds.Music;
using Wondertrails.Sounds.Voice;

namespace Wondertrails.Sounds.Sources;

/// <summary>Everything that the source folder describes.</summary>
internal sealed record Library(IReadOnlyList<Sound> Sounds, IReadOnlyList<Pronunciation> Lexicon)
{
    public static Library Read(string folder)
    {
        Sound[] sounds =
        [
            .. Row.ReadAll(Path.Combine(folder, "lines.txt")).Select(Line.Read),
            .. ReadBlocks(Path.Combine(folder, "effects"), Recipe.Read),
            .. ReadBlocks(Path.Combine(folder, "scores"), ScoreReader.Read),
        ];

        // Case is ignored because Windows and macOS could not check out both files.
        var twice = sounds.GroupBy(sound => sound.Name, StringComparer.OrdinalIgnoreCase)
            .FirstOrDefault(group => group.Count() > 1);
        if (twice is not null) throw new BakeException($"{twice.Key} has more than one source.");

        return new Library(sounds, [.. Row.ReadAll(Path.Combine(folder, "lexicon.txt")).Select(Pronunciation.Read)]);
    }

    /// <summary>The sounds whose names start with one of the prefixes; all of them when there is none.</summary>
    public IReadOnlyList<Sound> StartingWith(string[] prefixes)
    {
        static bool Matches(Sound sound, string prefix) => sound.Name.StartsWith(prefix, StringComparison.Ordinal);

        // A prefix that matches nothing is an error, so a mistyped one can't quietly select less.
        // Unlike the check for duplicates, matching heeds case.
        var unknown = prefixes.FirstOrDefault(prefix => !Sounds.Any(sound => Matches(sound, prefix)));
        if (unknown is not null) throw new BakeException($"No sound's name starts with '{unknown}'.");

        // A sound that matches several prefixes still appears once, in source order.
        return prefixes.Length == 0 ? Sounds : [.. Sounds.Where(sound => prefixes.Any(p => Matches(sound, p)))];
    }

    /// <summary>
    /// Each block is read once, and its sound is copied under each of the block's names. Ordinal
    /// order keeps the result independent of how the system lists files.
    /// </summary>
    private static IEnumerable<Sound> ReadBlocks(string folder, Func<Block, Sound> read) =>
        from path in Directory.GetFiles(folder, "*.txt").Order(StringComparer.Ordinal)
        from block in Block.ReadAll(path)
        let sound = read(block)
        from name in block.Names
        select sound with { Name = name };
}
