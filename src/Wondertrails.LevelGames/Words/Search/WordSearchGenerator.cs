using System.Globalization;

namespace Wondertrails.LevelGames.Words.Search;

/// <summary>Builds a level's grid of letter blocks, and knows where the words that are still to be found lie.</summary>
public sealed class WordSearchGenerator : Component
{
    private readonly List<(string Word, LetterBlock[] Blocks)> hidden = [];

    public required Template<LetterBlock> blockPref { get; init; }

    /// <summary>The side of the square that the blocks fill.</summary>
    public required float Width { get; init; }

    /// <summary>Row by row from the top left.</summary>
    public List<LetterBlock> blockArr { get; private set; } = [];

    /// <summary>The blocks in a row.</summary>
    public int rowNUm { get; private set; }

    /// <summary>The words that are still to be found, in capitals.</summary>
    public string[] queArr => [.. hidden.Select(entry => entry.Word)];

    /// <summary>The blocks of the first word that is still to be found.</summary>
    public LetterBlock[] FirstOpenWord => hidden[0].Blocks;

    public void GenerateGrid(int level)
    {
        var words = ReadXmlSearch.wordsList[level - 1].ToUpperInvariant().Split(',');
        var gridSize = int.Parse(ReadXmlSearch.gridSizeList[level - 1], CultureInfo.InvariantCulture);
        rowNUm = Math.Max(gridSize, words.Max(word => word.Length));
        blockArr = BlockPlacing.StartPlacing(Object, Width, blockPref, rowNUm);

        var grid = new LetterGrid(rowNUm);
        words.Shuffle();
        grid.Hide(words);
        hidden.AddRange(words.Zip(grid.Places.Select(BlocksAt)));
        foreach (var (block, letter) in blockArr.Zip(grid.Letters))
        {
            block.Letter.Text = letter.ToString();
        }
    }

    /// <summary>The blocks from one to another, or null unless they share a row, column or diagonal.</summary>
    public LetterBlock[]? Between(LetterBlock first, LetterBlock last) =>
        StraightRun.Between(blockArr.IndexOf(first), blockArr.IndexOf(last), rowNUm) is { } run ? BlocksAt(run) : null;

    /// <summary>Strikes a word off, and says whether it was still to be found.</summary>
    public bool Take(string word) => hidden.RemoveAll(entry => entry.Word == word) > 0;

    private LetterBlock[] BlocksAt(int[] cells) => Array.ConvertAll(cells, cell => blockArr[cell]);
}
