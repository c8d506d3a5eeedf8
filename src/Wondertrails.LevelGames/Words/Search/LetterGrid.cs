namespace Wondertrails.LevelGames.Words.Search;

/// <summary>A square of random capitals, in which words are hidden along straight lines.</summary>
public sealed class LetterGrid(int side)
{
    private const int TriesAWord = 11;
    private const int MostRestarts = 50;
    private const int MostDeals = 100;
    private const int Horizontal = 1;
    private const int FallingDiagonal = 3;

    /// <summary>The step from one letter to the next in the directions 1 to 4.</summary>
    private static readonly (int Down, int Right)[] Steps = [(0, 1), (1, 0), (1, 1), (1, -1)];

    private readonly char[] letters = new char[side * side];
    private readonly bool[] boolList = new bool[side * side];
    private readonly List<int[]> places = [];
    private bool placeStraight;
    private int dimen;

    /// <summary>Row by row from the top left.</summary>
    public IReadOnlyList<char> Letters => letters;

    /// <summary>The cells of each hidden word, from its first letter on.</summary>
    public IReadOnlyList<int[]> Places => places;

    /// <summary>Hides the words among random letters, and deals again if chance has spelt something rude.</summary>
    public void Hide(string[] words)
    {
        var deals = 0;
        do
        {
            Deal();
        }
        while (fetchResults(words) && RudeWords.AreIn(letters, side) && ++deals < MostDeals);
    }

    private void Deal()
    {
        for (var cell = 0; cell < letters.Length; cell++)
        {
            letters[cell] = (char)('A' + Chance.Range(0, 26));
        }

        (placeStraight, dimen) = (false, 0);
        ForgetPlaces();
    }

    /// <summary>Places the words in their order. If one finds no room, all start over in rows only.</summary>
    private bool fetchResults(string[] words)
    {
        for (var restarts = 0; !words.All(TryToPlace); restarts++)
        {
            if (restarts == MostRestarts)
            {
                Log.Error($"The words {string.Join(',', words)} do not fit a grid of {side}.");
                return false;
            }

            (placeStraight, dimen) = (true, Horizontal);
            ForgetPlaces();
        }

        return true;
    }

    private void ForgetPlaces()
    {
        Array.Clear(boolList);
        places.Clear();
    }

    private bool TryToPlace(string word)
    {
        for (var tries = 0; tries < TriesAWord; tries++)
        {
            dimen = placeStraight ? dimen : dimen % Steps.Length + 1;
            var posList = calculatePos(word.Length, forward: Chance.Range(0, 3) != 0);

            // The last of several candidates is left out.
            var count = Math.Max(posList.Count - 1, 1);
            var pick = Chance.Range(0, count);
            var candidates = Enumerable.Range(pick, count).Select(turn => posList[turn % count]);
            if (candidates.FirstOrDefault(cells => checkGrid(word, cells)) is { } free)
            {
                putWords(word, free);
                return true;
            }
        }

        return false;
    }

    /// <summary>Every run of cells of that length in the present direction, ordered by its first cell.</summary>
    private List<int[]> calculatePos(int length, bool forward)
    {
        var reach = (length - 1) * (forward ? 1 : -1);
        var (down, right) = Steps[dimen - 1];
        return
        [
            .. from first in Enumerable.Range(0, letters.Length)
               let row = first / side + down * reach
               let column = first % side + right * reach
               where row >= 0 && row < side && column >= 0 && column < side
               // A falling word reaches the bottom row only from the first two columns.
               where !(forward && dimen == FallingDiagonal && row == side - 1 && first % side > 1)
               select StraightRun.Between(first, row * side + column, side),
        ];
    }

    private bool checkGrid(string word, int[] cells) =>
        cells.Zip(word, (cell, letter) => !boolList[cell] || letters[cell] == letter).All(fits => fits);

    private void putWords(string word, int[] cells)
    {
        foreach (var (cell, letter) in cells.Zip(word))
        {
            (letters[cell], boolList[cell]) = (letter, true);
        }

        places.Add(cells);
    }
}
