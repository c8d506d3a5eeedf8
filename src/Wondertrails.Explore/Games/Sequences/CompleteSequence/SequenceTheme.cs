namespace Wondertrails.Explore.Games.Sequences.CompleteSequence;

/// <summary>What a variant of the sequence game draws from the catalogue, and how its character answers.</summary>
public sealed record SequenceTheme(
    string Name, string[] Categories, Func<List<Sprite>?> Deal, string[] RightStates, string[] WrongStates)
{
    public const string Chicken = "domestic$birds_chicken_1_#_#_#";

    /// <summary>
    /// Two pictures of one category that a child tells apart at a glance and can name: of no one family of
    /// look-alikes, not of one colour, and showing none of the <paramref name="unclear"/> objects.
    /// </summary>
    public static Func<List<Sprite>?> TwoOf(string category, params string[] unclear) =>
        () => Framework.Deal.Until(
            () => DataProvider.Instance.GetImagesWhere(
                2, category, image => !unclear.Contains(image.MainValue(Img.OBJECT))),
            pictures => pictures.DistinctBy(LookAlikes.FamilyOf).Count() == pictures.Count && !OfOneColour(pictures));

    /// <summary>Whether the pictures are all known to be of one colour, as a strawberry and a pomegranate are.</summary>
    public static bool OfOneColour(List<Sprite> pictures)
    {
        var colours = pictures.Select(picture => new Img(picture.Name).MainValue(Img.COLOR)).ToList();
        return !colours.Contains(Img.None) && colours.Distinct().Count() == 1;
    }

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
