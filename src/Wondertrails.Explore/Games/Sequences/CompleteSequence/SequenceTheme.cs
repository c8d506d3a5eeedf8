namespace Wondertrails.Explore.Games.Sequences.CompleteSequence;

/// <summary>What a variant of the sequence game draws from the catalogue, and how its character answers.</summary>
public sealed record SequenceTheme(
    string Name, string[] Categories, Func<List<Sprite>?> Deal, string[] RightStates, string[] WrongStates)
{
    public const string Chicken = "domestic$birds_chicken_1_#_#_#";

    /// <summary>Two pictures of one category, which a child can tell apart.</summary>
    public static Func<List<Sprite>?> TwoOf(string category) =>
        () => Framework.Deal.Unmistakable(() => DataProvider.Instance.GetImageByCategory(2, category));

    /// <summary>A farm animal that is not the chicken, then a wild one.</summary>
    public static List<Sprite>? FarmAndWild()
    {
        var farm = Framework.Deal.Until(
            () => DataProvider.Instance.GetImageByCategory(1, "domestic"),
            pictures => !pictures.Exists(picture => picture.Name.EndsWith(Chicken, StringComparison.Ordinal)));
        var wild = DataProvider.Instance.GetImageByCategory(1, "wildanimals");
        return farm is null || wild is null ? null : [.. farm, .. wild];
    }
}
