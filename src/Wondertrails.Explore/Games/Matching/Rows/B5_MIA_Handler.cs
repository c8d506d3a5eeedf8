namespace Wondertrails.Explore.Games.Matching.Rows;

/// <summary>Row matching with four animals a round: two from the farm and two wild ones.</summary>
public sealed class B5_MIA_Handler : RowMatchingGame
{
    protected override RowDesign Design { get; } = new(
        AudioDatabase.INS_MATCH_THE_SIMILAR_OBJECTS,
        QuestionFrom: new Vector2(0, 4),
        AnswerFrom: new Vector2(-30, 0),
        OptionFrom: new Vector2(0, -4),
        NormalOrder: 0,
        OutStarts: [0.25f, 0.75f, 0.5f, 0],
        OutBy: [new(-15, 0), new(0, 15), new(0, -15), new(15, 0)]);

    /// <summary>No two of one family, so that every picture has a single twin that looks like it.</summary>
    protected override List<Sprite>? DrawPictures() => Deal.Unmistakable(() =>
        DataProvider.Instance.GetImageByCategory(Columns / 2, "domestic") is { } farm
        && DataProvider.Instance.GetImageByCategory(Columns / 2, "wildanimals") is { } wild
            ? [.. farm, .. wild]
            : null);

    protected override void SpeakRight(Sprite picture) => Praise(picture);
}
