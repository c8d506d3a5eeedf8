using System.Text;
using SDL;
using SkiaSharp;
using Wondertrails.Desktop.Rendering;
using static SDL.SDL3;

namespace Wondertrails.Desktop.Windowing;

/// <summary>The native window and the renderer that draws in it.</summary>
public sealed unsafe class Window : IDisposable
{
    private const string Title = "Wondertrails";
    private const int Width = 1280;
    private const int Height = 720;
    private const int IconSide = 128;
    private const int UsualRefreshRate = 60;

    /// <summary>
    /// Software GL otherwise starts a rasterising thread, with memory of its own, for each core: on a machine of many
    /// cores that is more than the app's frames keep busy.
    /// </summary>
    private const int MostSoftwareGlThreads = 8;

    /// <summary>Where Linux lists the graphics cards that GL can draw with.</summary>
    private const string GraphicsDevices = "/dev/dri";

    private readonly SDL_Window* handle;
    private bool takesText;
    private bool keepsScreenAwake;

    private Window(SDL_Window* handle, bool waitsForDisplay, ILogSink log)
    {
        this.handle = handle;
        // A renderer of SDL's named in its own setting is kept.
        var asked = SDL_GetHint(SDL_HINT_RENDER_DRIVER) is not null;
        var gpu = HasGraphicsDevice() || asked ? OpenGpu(waitsForDisplay) : null;
        if (gpu is null)
        {
            // Else SDL tries GL, which stays loaded, to learn whether to copy frames to the window through it.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }

        Renderer = new Renderer((IDrawTarget?)gpu ?? new MemoryTarget(SizeInPixels, CopyToWindow), log);
        log.Write(LogLevel.Info, $"Frames are drawn {(gpu is null ? "in memory" : $"by {gpu.Name}")}.");
        var size = SizeInPixels();
        Screen.Reshape(size.Width, size.Height);
    }

    public Renderer Renderer { get; }

    /// <summary>
    /// Frames a second of the window's display, rounded up past it so that the display sets the pace.
    /// </summary>
    public int RefreshRate => SDL_GetDesktopDisplayMode(SDL_GetDisplayForWindow(handle)) is var mode
        && mode is not null && mode->refresh_rate > 0 ? (int)mode->refresh_rate + 1 : UsualRefreshRate;

    /// <summary>Opens the window, or answers null when there is no display to show it on.</summary>
    /// <param name="waitsForDisplay">Whether presenting a frame waits for the display's next refresh.</param>
    public static Window? Open(ILogSink log, bool waitsForDisplay = true)
    {
        SDL_SetAppMetadata(Title, typeof(Window).Assembly.GetName().Version?.ToString(3), "app.wondertrails");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Under a window manager that intercepts clicks, XInput2 reports a quick one twice. Without it X itself turns
        // the first finger into the mouse.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        fixed (byte* name = "LP_NUM_THREADS\0"u8)
        fixed (byte* threads = Encoding.UTF8.GetBytes($"{Math.Min(Environment.ProcessorCount, MostSoftwareGlThreads)}\0"))
        {
            // One set in the environment is kept.
            SDL_setenv_unsafe(name, threads, 0);
        }
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            // Spares a try at Wayland, which complains on the terminal, and the drivers that draw to nowhere.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,kmsdrm");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            return null;
        }

        var display = SDL_GetPrimaryDisplay();
        var scale = MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable) && usable.w > 0 && usable.h > 0)
        {
            // On a screen smaller than the window it would stand past the edges, its corner buttons out of reach.
            scale = MathF.Min(scale, MathF.Min((float)usable.w / Width, (float)usable.h / Height));
        }

        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var handle = SDL_CreateWindow(Title, (int)(Width * scale), (int)(Height * scale), flags);
        if (handle is null)
        {
            return null;
        }

        SDL_SetWindowMinimumSize(handle, Width / 4, Height / 4);
        return new Window(handle, waitsForDisplay, log);
    }

    /// <summary>Brings the window, which opens hidden, onto the display.</summary>
    public void Show(Picture icon)
    {
        using var artwork = Artwork.Of(icon);
        using var bitmap = artwork.Paint(IconSide, IconSide);
        using var straight = new SKBitmap(bitmap.Info.WithAlphaType(SKAlphaType.Unpremul));
        bitmap.PeekPixels().ReadPixels(straight.PeekPixels());
        var surface = SurfaceOver(straight, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        SDL_SetWindowIcon(handle, surface);
        SDL_DestroySurface(surface);
        SDL_ShowWindow(handle);
    }

    /// <summary>The point in screen space under a point of the window.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        int width, height;
        SDL_GetWindowSize(handle, &width, &height);
        return new Viewport(width, height).ToScreen(new Vector2(x, y));
    }

    /// <summary>Turns typing on or off; a device without keys shows its own while it is on.</summary>
    public void SetTakesText(bool wanted)
    {
        if (takesText != wanted)
        {
            takesText = wanted;
            _ = wanted ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
        }
    }

    public void SetKeepsScreenAwake(bool wanted)
    {
        if (keepsScreenAwake != wanted)
        {
            keepsScreenAwake = wanted;
            _ = wanted ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    /// <summary>
    /// Whether GL could be drawn by a graphics card. Where it could not, GL is drawn in software by a compiler of its
    /// shaders, which takes some 50 MB and draws the app's frames no quicker than the renderer's own bands in memory.
    /// </summary>
    private static bool HasGraphicsDevice() =>
        !OperatingSystem.IsLinux()
        || (Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE") is null or "" or "0" or "false"
            && Directory.Exists(GraphicsDevices)
            && Directory.EnumerateFileSystemEntries(GraphicsDevices).Any());

    private GpuTarget? OpenGpu(bool waitsForDisplay)
    {
        var renderer = SDL_CreateRenderer(handle, (byte*)null);
        if (renderer is not null && SDL_GetRendererName(renderer) != "software")
        {
            SDL_SetRenderVSync(renderer, waitsForDisplay ? 1 : 0);
            return new GpuTarget(renderer, SDL_GetRendererName(renderer) ?? "");
        }

        SDL_DestroyRenderer(renderer);
        return null;
    }

    private SKSizeI SizeInPixels()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(handle, &width, &height);
        return new SKSizeI(width, height);
    }

    private void CopyToWindow(SKBitmap frame)
    {
        var surface = SurfaceOver(frame, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        SDL_BlitSurface(surface, null, SDL_GetWindowSurface(handle), null);
        SDL_DestroySurface(surface);
        SDL_UpdateWindowSurface(handle);
    }

    private static SDL_Surface* SurfaceOver(SKBitmap bitmap, SDL_PixelFormat format) =>
        SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height, format, bitmap.GetPixels(), bitmap.RowBytes);
}
