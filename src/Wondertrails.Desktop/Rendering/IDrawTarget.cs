using SkiaSharp;

namespace Wondertrails.Desktop.Rendering;

/// <summary>Where the renderer's quads end up: on a graphics card, or in memory.</summary>
internal interface IDrawTarget : IDisposable
{
    /// <summary>Clears the output for a new frame, and gives its size in pixels.</summary>
    SKSizeI Begin(Color background);

    /// <summary>Makes a texture of a copy of some premultiplied pixels.</summary>
    IDisposable Upload(SKPixmap pixels);

    /// <summary>Draws a quad whose part lies within its raster, and whose clip is of whole pixels.</summary>
    void Draw(in Quad quad);

    /// <summary>Draws into a new clear layer of the output's size, in place of the output, until it is ended.</summary>
    IDisposable BeginLayer(SKSizeI size);

    void EndLayer();

    /// <summary>Draws a layer over the whole output.</summary>
    void DrawLayer(IDisposable layer);

    void Present();
}
