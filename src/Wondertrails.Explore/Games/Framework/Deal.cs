namespace Wondertrails.Explore.Games.Framework;

/// <summary>Asks the catalogue again until its pictures make a fair round, but not for ever.</summary>
/// <remarks>Like a query, a deal that cannot be made is null.</remarks>
public static class Deal
{
    private const int MostDraws = 200;

    public static List<Sprite>? Until(Func<List<Sprite>?> query, Predicate<List<Sprite>> isFair)
    {
        for (var draws = 0; draws < MostDraws && query() is { } pictures; draws++)
        {
            if (isFair(pictures))
            {
                return pictures;
            }
        }

        return null;
    }

    /// <summary>Pictures whose names hold none of the words.</summary>
    public static List<Sprite>? Without(Func<List<Sprite>?> query, params string[] words) =>
        Until(query, pictures => !pictures.Exists(picture => words.Any(picture.Name.Contains)));

    /// <summary>Pictures that a child can tell apart even as shadows, as halves or from memory.</summary>
    public static List<Sprite>? Unmistakable(Func<List<Sprite>?> query) =>
        Until(query, pictures => pictures.DistinctBy(LookAlikes.FamilyOf).Count() == pictures.Count);
}
