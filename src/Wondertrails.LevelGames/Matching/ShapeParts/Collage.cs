namespace Wondertrails.LevelGames.Matching.ShapeParts;

/// <summary>A picture made of shapes, on a square of 400 picture pixels.</summary>
internal sealed class Collage(params Collage.Part[] parts)
{
    private const float Side = 400;

    /// <summary>Each shape that is in it has the colour that it has there; the others have colours it lacks.</summary>
    public ConnectTheShapesData WithTellingColors(params Shape[] answers) =>
        Asking(answers, [.. Palette.Rainbow.Except(parts.Select(part => part.Hue))], keepsHues: true);

    /// <summary>The shapes that are not in it borrow its colours.</summary>
    public ConnectTheShapesData WithBorrowedColors(params Shape[] answers) =>
        Asking(answers, [.. parts.Select(part => part.Hue).Distinct()], keepsHues: true);

    public ConnectTheShapesData WithOneColor(Hue hue, params Shape[] answers) =>
        Asking(answers, [hue], keepsHues: false);

    private ConnectTheShapesData Asking(Shape[] answers, Hue[] hues, bool keepsHues)
    {
        var spare = 0;
        var found = answers.Select(answer => Array.Find(parts, part => part.Shape.Path == answer.Path)).ToArray();
        var sprites = answers.Zip(found, (answer, part) =>
            (part?.Shape ?? answer).In(part is not null && keepsHues ? part.Hue : hues[spare++ % hues.Length]));
        var picture = parts.Select(part => Svg.Place(part.Shape.In(part.Hue), part.X, part.Y, part.Size));
        return new ConnectTheShapesData(
            [.. Enumerable.Range(0, answers.Length).Where(i => found[i] is not null)],
            Sprite.FromSvg("Collage", Side, Side, string.Concat(picture)),
            [.. sprites]);
    }

    /// <summary>One shape, with its centre from the top left; later ones lie on top.</summary>
    public sealed record Part(Shape Shape, Hue Hue, float X, float Y, float Size);
}
