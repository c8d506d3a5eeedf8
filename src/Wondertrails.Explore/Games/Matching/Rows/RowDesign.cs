namespace Wondertrails.Explore.Games.Matching.Rows;

/// <summary>The ways in which the two row-matching games differ.</summary>
/// <param name="Instruction">Spoken when the tiles are ready.</param>
/// <param name="QuestionFrom">The offset from which a question tile enters.</param>
/// <param name="AnswerFrom">The offset from which an answer slot enters.</param>
/// <param name="OptionFrom">The offset from which an option tile enters; none where the options panel brings them.</param>
/// <param name="NormalOrder">The sorting order of a tile at rest; its picture lies one above.</param>
/// <param name="OutStarts">When each column begins to leave at the end of a round, in seconds, by column.</param>
/// <param name="OutBy">How far each column leaves, by column.</param>
public sealed record RowDesign(
    string Instruction,
    Vector2 QuestionFrom,
    Vector2 AnswerFrom,
    Vector2? OptionFrom,
    int NormalOrder,
    float[] OutStarts,
    Vector2[] OutBy);
