namespace Wondertrails.Sounds.Sources;

/// <summary>The rows under a <c>[resource name]</c> heading; <c>[one | other]</c> gives a clip two names.</summary>
internal sealed record Block(Row Heading, List<Row> Rows)
{
    public string[] Names => Heading.Text.Trim('[', ']').Split('|', StringSplitOptions.TrimEntries);

    public static List<Block> ReadAll(string path)
    {
        var blocks = new List<Block>();
        foreach (var row in Row.ReadAll(path))
        {
            if (row.Text.StartsWith('[')) blocks.Add(new Block(row, []));
            else if (blocks.Count > 0) blocks[^1].Rows.Add(row);
            else throw row.Fault("expected a [resource name] first");
        }

        return blocks;
    }
}
