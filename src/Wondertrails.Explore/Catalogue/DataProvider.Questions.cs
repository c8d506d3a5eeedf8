namespace Wondertrails.Explore.Catalogue;

public sealed partial class DataProvider
{
    /// <summary>A question about a random value of one property, or null when none has enough pictures.</summary>
    /// <param name="filterType">The property: a key of <see cref="Img"/>.</param>
    /// <param name="rightCount">How many pictures have the value.</param>
    /// <param name="wrongCount">How many pictures have another.</param>
    /// <param name="fromSameCategory">Whether all pictures come from one random category when none is named.</param>
    /// <param name="categoryName">The main category of all pictures, or empty.</param>
    public DataSet? GetGameData(
        string filterType, int rightCount, int wrongCount, bool fromSameCategory, string categoryName = "")
    {
        var groups = GetAllImagesHavingPropertyGroupByCategory(filterType);
        DataSet? Generate(IEnumerable<Img> images) => GenerateDataSet(filterType, [.. images], rightCount, wrongCount);

        if (categoryName != "")
        {
            if (groups.Contains(categoryName) && groups[categoryName].Count() >= rightCount + wrongCount)
            {
                return Generate(groups[categoryName]);
            }

            Log.Warning($"Returned NULL -> Category = {categoryName} Unable to find = {filterType}");
            return null;
        }

        if (fromSameCategory)
        {
            var dataSets = groups.Select(Generate).OfType<DataSet>().ToList();
            Log.Warning($"DATA SET COUNT = {dataSets.Count}");
            return dataSets.Count == 0 ? null : dataSets[Chance.Range(0, dataSets.Count)];
        }

        var pool = new List<Img>();
        foreach (var group in groups)
        {
            pool.AddRange(group);
            Log.Info("Category = " + group.Key);
        }

        return Generate(pool);
    }

    private static DataSet? GenerateDataSet(string filterType, List<Img> filteredImages, int right, int wrong)
    {
        var tags = Shuffled(GetTags(filterType, filteredImages));
        ShuffleHandler.Shuffle(filteredImages);
        foreach (var tag in tags)
        {
            var names = filteredImages.ToLookup(image => image.MainValue(filterType) == tag, image => image.Name);
            string[] rightNames = [.. names[true].Take(right)];
            string[] wrongNames = [.. names[false].Take(wrong)];
            if (rightNames.Length == right && wrongNames.Length == wrong)
            {
                Log.Info($"Returning Images for Tag = {tag} Right Count = {right} Wrong Count = {wrong}");
                return LoadEvery(rightNames) is { } rightPictures && LoadEvery(wrongNames) is { } wrongPictures
                    ? new DataSet { question = tag, right = rightPictures, wrong = wrongPictures }
                    : null;
            }
        }

        return null;
    }

    /// <summary>The named pictures, or null when one is not packaged: a question is not asked with a blank.</summary>
    private static List<Sprite>? LoadEvery(string[] names)
    {
        var pictures = names.Select(name => LoadImage(name, "")).ToList();
        return pictures.Contains(null) ? null : [.. pictures.OfType<Sprite>()];
    }

    private static string[] GetTags(string key, List<Img> imgList)
    {
        var tags = DistinctValues(key, imgList);
        Log.Info(string.Concat(tags.Select(tag => tag + ", ")));
        return tags;
    }

    private ILookup<string, Img> GetAllImagesHavingPropertyGroupByCategory(string filterType) => ALL_IMAGES
        .Where(image => image.MainValue(filterType) != Img.None)
        .ToLookup(image => image.MainValue(Img.CATEGORY));
}
