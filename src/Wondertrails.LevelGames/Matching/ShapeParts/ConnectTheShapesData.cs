namespace Wondertrails.LevelGames.Matching.ShapeParts;

/// <summary>One level of finding the shapes that a picture is made of.</summary>
/// <param name="AnswerIds">The places of the answers that are in the picture.</param>
/// <param name="QuestionSprite">The picture.</param>
/// <param name="AnswerSprites">The shapes to choose from.</param>
public sealed record ConnectTheShapesData(int[] AnswerIds, Sprite QuestionSprite, Sprite[] AnswerSprites);
