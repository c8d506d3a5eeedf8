namespace Wondertrails.Engine.Platform;

/// <summary>Reads the packaged resources. Each answers null for a name that it does not have.</summary>
public interface IContentLibrary
{
    IEnumerable<string> PictureNames { get; }

    Picture? LoadPicture(string name);

    SoundClip? LoadSound(string name);

    /// <summary>A text file, named with its ending.</summary>
    string? LoadText(string name);

    /// <summary>Any packaged file, named with its ending, as it lies.</summary>
    byte[]? LoadBytes(string name);

    /// <summary>
    /// A PNG or JPEG from outside data as a raster picture, stretched to a size when one is given: null when it does not
    /// decode whole or is larger than the platform takes, so that a damaged picture is never drawn.
    /// </summary>
    Picture? ReadImage(byte[] encoded, Vector2? resizeTo = null);

    /// <summary>Which cells of a square grid laid over the picture are drawn on, row by row from the top.</summary>
    bool[] Coverage(Picture picture, int side);
}
