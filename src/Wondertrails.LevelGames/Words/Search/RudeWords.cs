namespace Wondertrails.LevelGames.Words.Search;

/// <summary>What random letters must never spell in front of a child.</summary>
public static class RudeWords
{
    /// <summary>A stem stands for every word that contains it.</summary>
    private static readonly string[] Stems =
    [
        "ANAL", "ANUS", "ARSE", "ASS", "BITCH", "BOOB", "BUTT", "CLIT", "COCK", "COON", "CRAP", "CUM", "CUNT", "DAMN",
        "DICK", "DIE", "DYKE", "FAG", "FCK", "FUC", "FUK", "HELL", "JAP", "JIZ", "KIKE", "KILL", "KKK", "NAZI", "NIG",
        "PAKI", "PENIS", "PISS", "PORN", "PUSSY", "RAPE", "SEX", "SHIT", "SLUT", "SPIC", "TIT", "TWAT", "WANK",
        "WHORE", "WOG", "WTF", "XXX",
    ];

    /// <summary>Whether one can be read in any of the eight directions of a square of letters.</summary>
    public static bool AreIn(char[] letters, int side) => (
        from first in Enumerable.Range(0, letters.Length)
        from stem in Stems
        where stem[0] == letters[first]
        from last in Enumerable.Range(0, letters.Length)
        where stem[^1] == letters[last]
        let run = StraightRun.Between(first, last, side) ?? []
        select run.Select(cell => letters[cell]).SequenceEqual(stem)).Contains(true);
}
