namespace Wondertrails.Explore.Catalogue;

/// <summary>A question about pictures: a tag, pictures that have it and pictures that do not.</summary>
public sealed class DataSet
{
    /// <summary>The tag asked about, such as an object word.</summary>
    public required string question { get; init; }

    public required List<Sprite> right { get; init; }

    /// <summary>Pictures with another main value; one may still carry the tag as a later value.</summary>
    public required List<Sprite> wrong { get; init; }
}
