namespace Wondertrails.LevelGames.Logic.Strings;

/// <summary>The levels of find the same string.</summary>
public static class StringLevels
{
    public static StringLevel[] All =>
    [
        // Three letters that look nothing alike, in another order.
        new("abc", "acb"), new("acb", "abc"), new("bac", "bca"),
        new("bca", "bac"), new("cab", "cba"), new("cba", "cab"),

        // The mirror images b and d.
        new("abd", "add"), new("adb", "abd"), new("bad", "dab"),
        new("bda", "dba"), new("dab", "bab"), new("dba", "bba"),

        // An o makes all three letters round.
        new("odb", "obb"), new("obd", "odd"), new("bod", "dob"),
        new("bdo", "bbo"), new("dob", "bob"), new("dbo", "ddo"),

        // The digits that are each other upside down.
        new("696", "699"), new("669", "699"), new("966", "996"),
        new("969", "966"), new("996", "966"), new("699", "669"),

        // Three different digits.
        new("024", "042"), new("042", "024"), new("204", "402"),
        new("240", "204"), new("402", "420"), new("420", "402"),

        // Thin letters.
        new("ijl", "jil"), new("ilj", "jlj"), new("jli", "ilj"),
        new("jil", "ijl"), new("lji", "lij"), new("lij", "lji"),

        // Letters with tails, among them the mirror images p and q.
        new("pqy", "qpy"), new("pyq", "qyp"), new("qpy", "pqy"), new("qyp", "pyq"),
    ];
}
