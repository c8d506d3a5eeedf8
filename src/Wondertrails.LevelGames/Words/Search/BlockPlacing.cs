namespace Wondertrails.LevelGames.Words.Search;

/// <summary>Lays out the letter blocks.</summary>
public static class BlockPlacing
{
    /// <summary>Fills a square around the container with blocks, row by row from the top left.</summary>
    public static List<LetterBlock> StartPlacing(
        SceneObject blockContainer, float width, Template<LetterBlock> blockTemplate, int rowsNum)
    {
        var side = width / rowsNum;
        return [.. Layout.Grid(rowsNum, rowsNum, new Vector2(side)).Select(Place)];

        LetterBlock Place(Vector2 at)
        {
            var block = blockTemplate.Instantiate(blockContainer);
            block.Object.Scaled(side).LocalPosition = at;
            return block;
        }
    }
}
