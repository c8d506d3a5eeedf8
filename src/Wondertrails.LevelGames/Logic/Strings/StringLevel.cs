namespace Wondertrails.LevelGames.Logic.Strings;

/// <summary>The string to find, and the look-alike that fills the other cells.</summary>
public sealed record StringLevel(string Word, string Jumbled)
{
    public bool IsNumber => char.IsDigit(Word[0]);
}
