/*
 * Draws textured or plain quads through an SDL renderer, with colours premultiplied by alpha
 * throughout. A frame runs from Begin, which clears, through Draw calls to Present. Between
 * BeginLayer and EndLayer the quads land in a texture instead, which DrawLayer then puts on the
 * current target. Upload and BeginLayer hand their textures to the caller to dispose.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Wondertrails.Desktop.Rendering;

/// <summary>Draws quads with one of SDL's accelerated renderers.</summary>
/// <param name="name">SDL's name of the renderer.</param>
internal sealed unsafe class GpuTarget(SDL_Renderer* renderer, string name) : IDrawTarget
{
    private const SDL_BlendMode Blended = SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED;

    public string Name => name;

    public SKSizeI Begin(Color background)
    {
        SDL_SetRenderDrawBlendMode(renderer, Blended);
        SDL_SetRenderDrawColorFloat(renderer, background.R, background.G, background.B, 1);
        // Clearing ignores the clip rectangle, so one left by the last frame's quads does no harm.
        SDL_RenderClear(renderer);
        int width, height;
        SDL_GetRenderOutputSize(renderer, &width, &height);
        return new SKSizeI(width, height);
    }

    public IDisposable Upload(SKPixmap pixels)
    {
        var handle = SDL_CreateTexture(
            renderer,
            SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888,
            SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC,
            pixels.Width,
            pixels.Height);
        // ARGB8888 is a packed format, so on a little-endian machine its bytes run B, G, R, A, as
        // in the Bgra8888 bitmaps that Artwork paints. RowBytes is passed because rows may be
        // padded.
        SDL_UpdateTexture(handle, null, pixels.GetPixels(), pixels.RowBytes);
        return new Texture(handle);
    }

    public void Draw(in Quad quad)
    {
        var (clip, part, whole) = (quad.Clip, quad.Part, quad.Raster?.Bounds ?? Rect.Unit);
        // The casts drop fractions, so a width of 10.7 clips at 10.
        var area = new SDL_Rect { x = (int)clip.Min.X, y = (int)clip.Min.Y, w = (int)clip.Width, h = (int)clip.Height };
        SDL_SetRenderClipRect(renderer, &area);

        // Without a texture SDL fills the triangles with the vertex colour alone.
        SDL_Texture* texture = null;
        if (quad.Raster is { Texture: Texture uploaded } raster)
        {
            // An opaque picture at full strength simply replaces what is under it, which is quicker.
            var replaces = raster.IsOpaque && quad.Tint.A >= 1;
            texture = uploaded.Handle;
            // Blend and scale modes stay with the texture, so they are set at each draw: the next
            // quad may use the same texture with another tint or transform.
            SDL_SetTextureBlendMode(texture, replaces ? SDL_BlendMode.SDL_BLENDMODE_NONE : Blended);

            // A raster on whole pixels is copied, as in memory: filtering it over a pixel more or less would blur it.
            SDL_SetTextureScaleMode(
                texture,
                quad.IsPixelForPixel ? SDL_ScaleMode.SDL_SCALEMODE_NEAREST : SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        }

        var (red, green, blue, alpha) = quad.Tint;
        // Premultiplied to suit the blend mode: an orange of (1, 0.5, 0) at alpha 0.5 becomes
        // (0.5, 0.25, 0, 0.5).
        var colour = new SDL_FColor { r = red * alpha, g = green * alpha, b = blue * alpha, a = alpha };
        var vertices = stackalloc SDL_Vertex[4];
        for (var corner = 0; corner < 4; corner++)
        {
            var point = new Vector2(corner % 2 == 0 ? part.Min.X : part.Max.X, corner < 2 ? part.Min.Y : part.Max.Y);
            // Texture coordinates are the point's share of the whole raster: with bounds from 0 to
            // 200, a part that starts at 50 samples from 0.25.
            vertices[corner] = new SDL_Vertex
            {
                position = ToSdl(Vector2.Transform(point, quad.ToPixels)),
                tex_coord = ToSdl((point - whole.Min) / whole.Size),
                color = colour,
            };
        }

        // Corners run min-min, max-min, min-max, max-max in x and y, so the two triangles share
        // the diagonal from 1 to 2.
        var triangles = stackalloc int[] { 0, 1, 2, 2, 1, 3 };
        SDL_RenderGeometry(renderer, texture, vertices, 4, triangles, 6);
    }

    public IDisposable BeginLayer(SKSizeI size)
    {
        var handle = SDL_CreateTexture(
            renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET,
            size.Width, size.Height);
        SDL_SetTextureScaleMode(handle, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        SDL_SetTextureBlendMode(handle, Blended);
        SDL_SetRenderTarget(renderer, handle);
        SDL_SetRenderClipRect(renderer, null);
        // Starts fully transparent, unlike Begin's opaque background, so that what lies under the
        // layer shows wherever nothing is drawn.
        SDL_SetRenderDrawColorFloat(renderer, 0, 0, 0, 0);
        SDL_RenderClear(renderer);
        return new Texture(handle);
    }

    public void EndLayer() => SDL_SetRenderTarget(renderer, null);

    /// <summary>
    /// Call it after EndLayer, since a texture cannot be drawn while it is the target. The null
    /// rectangles stretch the whole layer over the whole target.
    /// </summary>
    public void DrawLayer(IDisposable layer)
    {
        SDL_SetRenderClipRect(renderer, null);
        SDL_RenderTexture(renderer, ((Texture)layer).Handle, null, null);
    }

    public void Present() => SDL_RenderPresent(renderer);

    /// <summary>
    /// Destroying the renderer frees its textures too, so dispose of those first.
    /// </summary>
    public void Dispose() => SDL_DestroyRenderer(renderer);

    private static SDL_FPoint ToSdl(Vector2 point) => new() { x = point.X, y = point.Y };

    private sealed class Texture(SDL_Texture* handle) : IDisposable
    {
        public SDL_Texture* Handle => handle;

        public void Dispose() => SDL_DestroyTexture(handle);
    }
}
