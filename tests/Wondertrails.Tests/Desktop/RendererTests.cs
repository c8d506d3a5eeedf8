/*
 * Draws small scenes in memory and checks their pixels and the renderer's counters. Each test adds
 * visuals to one overlay canvas, captures the scene in a DrawList and has an OffscreenDisplay draw
 * it. The shared display keeps its renderer from one draw to the next, so tests of growing,
 * settling and composing depend on how often Draw has been called. Where that past must not show,
 * a second, fresh display draws the same scene for comparison.
 */
using SkiaSharp;
using Wondertrails.Desktop.Rendering;

namespace Wondertrails.Tests.Desktop;

public sealed class RendererTests : IDisposable
{
    /// <summary>
    /// A third of a stage of 1920 by 1080 each way, so 600 units on the screen come to 200 pixels
    /// here.
    /// </summary>
    private const int Width = 640;
    private const int Height = 360;


    /// <summary>Red above blue on the left half; the right half is clear.</summary>
    private static readonly Sprite Flag = Sprite.FromSvg("Flag", 600, 600, """
        <rect width="300" height="300" fill="#f00"/><rect y="300" width="300" height="300" fill="#00f"/>
        """);

    private readonly TestApp app = TestApp.StartScene(_ => { });
    /// <summary>
    /// Field initialisers run in order, so the app has started its scene before the canvas is added
    /// to it.
    /// </summary>
    private readonly SceneObject canvas = Canvas.AddOverlay(Director.ActiveScene, "Canvas");
    private readonly OffscreenDisplay display;

    public RendererTests()
    {
        display = new OffscreenDisplay(Width, Height, app.Log);
        // A sheet without a sprite covers the screen in white, which is what the tests expect
        // wherever a picture is clear.
        Add(new Image { Size = Screen.Size });
    }

    public void Dispose()
    {
        display.Dispose();
        app.Dispose();
    }

    [Fact]
    public void A_picture_is_placed_mirrored_cut_and_faded_as_its_renderer_says()
    {
        var image = Add(new Image { Sprite = Flag });
        Assert.Equal([SKColors.Red, SKColors.White, SKColors.Blue, SKColors.White], Quarters());

        image.FlipX = true;
        Assert.Equal([SKColors.White, SKColors.Red, SKColors.White, SKColors.Blue], Quarters());

        // The region is the lower left quarter, as its origin is at the bottom. Drawn at the full
        // size of Flag, it turns all four samples blue.
        image.Sprite = Flag with { Region = new Rect(Vector2.Zero, new Vector2(0.5f)) };
        image.Size = Flag.PixelSize;
        Assert.All(Quarters(), colour => Assert.Equal(SKColors.Blue, colour));

        // At 0.2 over white, red and green keep 255 * 0.8 = 204, while blue stays at 255.
        image.Alpha = 0.2f;
        Assert.All(Quarters(), colour => Assert.Equal(new SKColor(204, 204, 255), colour));
    }

    [Fact]
    public void A_raster_from_outside_data_is_drawn_like_a_vector_picture()
    {
        using var bitmap = new SKBitmap(60, 60);
        using (var painter = new SKCanvas(bitmap))
        {
            painter.Clear(SKColors.Transparent);
            using var red = new SKPaint { Color = SKColors.Red };
            using var blue = new SKPaint { Color = SKColors.Blue };
            painter.DrawRect(0, 0, 30, 30, red);
            painter.DrawRect(0, 30, 30, 30, blue);
        }

        var raster = Sprite.FromImage("Flag", bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray());
        Add(new Image { Sprite = raster, Size = Flag.PixelSize });

        Assert.Equal([SKColors.Red, SKColors.White, SKColors.Blue, SKColors.White], Quarters());
    }

    [Fact]
    public void A_picture_that_has_grown_is_as_sharp_as_one_that_began_large()
    {
        var image = Add(new Image { Sprite = Flag });
        image.Object.Scaled(0.1f);
        // This draw gives the renderer a picture of about 20 pixels. Were it stretched tenfold
        // later, red and blue would blur into each other at the border, two pixels from which the
        // samples are taken.
        Draw().Dispose();

        image.Object.Scaled(1);

        using var frame = Draw();
        Assert.Equal(SKColors.Red, frame.GetPixel(Width / 2 - 50, Height / 2 - 2));
        Assert.Equal(SKColors.Blue, frame.GetPixel(Width / 2 - 50, Height / 2 + 2));
    }

    [Fact]
    public void A_picture_that_has_shrunk_and_come_to_rest_is_drawn_as_one_that_began_at_that_size()
    {
        // Edges that run across pixels show how a picture was filtered.
        var ring = Sprite.FromSvg("Ring", 600, 600, """
            <circle cx="300" cy="300" r="250" fill="none" stroke="#f00" stroke-width="37"/>
            """);
        var image = Add(new Image { Sprite = ring });
        Draw().Dispose();
        image.Object.Scaled(0.7f);
        // The large picture was drawn first, so the renderer gets five draws at the new size to
        // settle before the sixth is compared.
        foreach (var _ in Enumerable.Range(0, 5))
        {
            Draw().Dispose();
        }

        using var settled = Draw();
        using var fresh = new OffscreenDisplay(Width, Height, app.Log);
        var list = new DrawList();
        list.Capture();
        using var begunSmall = fresh.Draw(list);
        Assert.Equal(begunSmall.Pixels, settled.Pixels);
    }

    [Fact]
    public void A_long_text_stays_in_its_box()
    {
        var text = string.Join(' ', Enumerable.Repeat("wonderful trails", 8));
        Add(new Label { Text = text, FontSize = 120, Box = new Vector2(600, 300), Color = Color.Black });

        using var frame = Draw();

        var inked = frame.Pixels.Index().Where(pixel => pixel.Item != SKColors.White).ToList();
        // The box is 200 by 100 pixels, so ink may reach about 100 to each side and 50 up and
        // down. The lower bounds make sure the text fills much of the box and has not shrunk away.
        // The remainder of an index gives the column, the quotient the row.
        Assert.InRange(inked.Max(pixel => Math.Abs(pixel.Index % Width - Width / 2)), 70, 101);
        Assert.InRange(inked.Max(pixel => Math.Abs(pixel.Index / Width - Height / 2)), 30, 53);
    }

    [Fact]
    public void A_faint_line_is_no_darker_at_its_joint()
    {
        Add(new LineRenderer
        {
            Points = [new(-300, 0), new(0, 0), new(0, 300)],
            Width = 60,
            Color = new(0, 0, 0, 0.5f),
        });

        using var frame = Draw();

        Assert.NotEqual(SKColors.White, frame.GetPixel(Width / 2, Height / 2));
        // The line bends at the middle of the screen. If its two halves were laid over each other
        // there, half-clear black would darken white to about 64 at the joint and 128 elsewhere.
        Assert.Equal(frame.GetPixel(Width / 2 - 50, Height / 2), frame.GetPixel(Width / 2, Height / 2));
    }

    [Fact]
    public void Textures_level_off_however_many_pictures_pass()
    {
        var image = Add(new Image());
        // Each shade makes a different picture as large as the stage. Thirty go by and then ten
        // new ones; if old textures were kept, the second figure would be larger.
        long BytesAfter(int first, int count)
        {
            foreach (var shade in Enumerable.Range(first, count))
            {
                image.Sprite =
                    Sprite.FromSvg("Wall", 1920, 1080, $"""<rect width="1920" height="1080" fill="#{shade:X6}"/>""");
                Draw().Dispose();
            }

            return display.Renderer.TextureBytes;
        }

        Assert.Equal(BytesAfter(0, 30), BytesAfter(30, 10));
    }

    [Fact]
    public void A_broken_picture_is_logged_once_and_the_rest_is_drawn()
    {
        Add(new Image { Sprite = Sprite.FromSvg("Broken", 100, 100, "<rect") });
        Add(new Image { Sprite = Flag });
        Draw().Dispose();

        // Quarters draws the scene a second time, so an error logged at every draw would be
        // counted twice below.
        Assert.Equal(SKColors.Red, Quarters()[0]);
        Assert.Single(app.Log.Errors);
        app.AllowsErrors = true;
    }

    [Fact]
    public void A_long_run_that_stands_still_is_composed_once_and_then_drawn_as_one()
    {
        const int Cards = 32;
        foreach (var i in Enumerable.Range(0, Cards))
        {
            // Eight columns and four rows stand 200 apart, from (-700, -300) to (700, 300), so
            // cards of 100 do not touch.
            Add(new Image { Sprite = Flag, Size = new Vector2(100) }).Object.LocalPosition =
                new Vector2(i % 8 * 200 - 700, i / 8 * 200 - 300);
        }

        // The cloud is added last and keeps moving, so it stays out of the run beneath it and
        // costs a quad of its own.
        var cloud = canvas.Child("Cloud");
        cloud.Add(new Image { Sprite = Flag, Size = new Vector2(300) });
        var drift = new Clip(4, t => cloud.LocalPosition = new Vector2(1000 * t - 500, 0)) { IsAmbient = true };
        cloud.Add(new Animator { DefaultState = "Drift", ["Drift"] = drift with { Loops = true } });

        var quadsDrawn = new List<int>();
        foreach (var _ in Enumerable.Range(0, 6))
        {
            app.Wait(0.2f);
            Draw().Dispose();
            quadsDrawn.Add(display.Renderer.QuadsDrawn);
        }

        // One composition in six frames: the cloud's drift must not cause the resting cards to be
        // composed again.
        Assert.Equal(1, display.Renderer.Compositions);
        // The sheet behind everything, the cards and the cloud; once they have stood still, the sheet and the cards
        // are one.
        Assert.Equal([Cards + 2, Cards + 2, 2, 2, 2, 2], quadsDrawn);

        // The app does not step between these two draws, so both show the cloud in the same place.
        using var composed = Draw();
        using var direct = new OffscreenDisplay(Width, Height, app.Log);
        var list = new DrawList();
        list.Capture();
        using var drawnOneByOne = direct.Draw(list);
        Assert.Equal(drawnOneByOne.Pixels, composed.Pixels);
    }

    /// <summary>
    /// A picture that goes on from the stage's edge, as a backdrop does beyond it, meets the stage's picture without a
    /// line of what lies under them, wherever the edge falls between two pixels.
    /// </summary>
    [Theory]
    [InlineData(1200, 900)]
    [InlineData(1366, 768)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    [InlineData(1000, 1000)]
    public void Pictures_that_meet_at_an_edge_leave_no_seam(int width, int height)
    {
        static Sprite Sheet(string name, float width, float height) =>
            Sprite.FromSvg(name, width, height, $"""<rect width="{width}" height="{height}" fill="#f00"/>""");

        Screen.Reshape(width, height);
        // The margin is what the window shows beyond the stage on one side, hence half of the
        // difference.
        var (margin, stage) = ((Screen.ShownIn(new Vector2(width, height)).Size - Screen.Size) / 2, Screen.Size / 2);
        Add(new Image { Sprite = Sheet("Stage", Screen.Width, Screen.Height) });
        foreach (var side in (int[])[-1, 1])
        {
            // A side sheet is one unit wider than the margin, and its centre lies half its width
            // beyond the stage's edge. Its inner edge thus falls exactly on the stage's, without
            // overlap, and the spare unit lies outside the window.
            Add(new Image { Sprite = Sheet("Beside", margin.X + 1, Screen.Height) }).Object.LocalPosition =
                new Vector2(side * (stage.X + ((margin.X + 1) / 2)), 0);
            Add(new Image { Sprite = Sheet("Beyond", Screen.Width, margin.Y + 1) }).Object.LocalPosition =
                new Vector2(0, side * (stage.Y + ((margin.Y + 1) / 2)));
        }

        using var output = new OffscreenDisplay(width, height, app.Log);
        var list = new DrawList();
        list.Capture();
        using var frame = output.Draw(list);

        // The middle row and the middle column cross all four edges. A pixel that is not pure red
        // is reported by its place, so a failure tells where the seam runs.
        var seams = Enumerable.Range(0, width).Where(x => frame.GetPixel(x, height / 2) != SKColors.Red)
            .Select(x => $"column {x}")
            .Concat(Enumerable.Range(0, height).Where(y => frame.GetPixel(width / 2, y) != SKColors.Red)
                .Select(y => $"row {y}"));
        Assert.Empty(seams);
    }

    [Theory]
    [InlineData(1280, 720, 0, 0, -960, 540)]
    [InlineData(800, 800, 0, 175, -960, 540)]
    [InlineData(2000, 720, 360, 0, -960, 540)]
    [InlineData(1024, 768, 0, 0, -960, 720)]
    [InlineData(2560, 1080, 0, 0, -1280, 540)]
    [InlineData(2560, 1080, 2560, 1080, 1280, -540)]
    public void The_stage_fills_the_window_one_way_and_the_window_shows_more_of_the_screen_the_other(
        int width, int height, int x, int y, int screenX, int screenY)
    {
        var viewport = new Viewport(width, height);
        // In a window of 800 by 800 a pixel is 1920 / 800 = 2.4 units and the stage is 450 pixels
        // high, which leaves 175 above it: pixel (0, 175) is the stage's top left corner, (-960,
        // 540). Pixels count downwards, the screen upwards.
        Assert.Equal(new Vector2(screenX, screenY), Vector2.Round(viewport.ToScreen(new Vector2(x, y))));
        var topRight = Screen.ShownIn(new Vector2(width, height)).Max;
        Assert.Equal(Vector2.Round(topRight), Vector2.Round(viewport.ToScreen(new Vector2(width, 0))));
    }

    /// <summary>
    /// Each visual gets an object of its own, so a test can move or scale it alone.
    /// </summary>
    private T Add<T>(T visual)
        where T : Visual => canvas.Child("Visual").Add(visual);

    /// <summary>
    /// Captures the scene anew at each call, so changes made since the last one show. The caller
    /// disposes the bitmap.
    /// </summary>
    private SKBitmap Draw()
    {
        var list = new DrawList();
        list.Capture();
        return display.Draw(list);
    }

    /// <summary>The colours around the middle of the screen, in reading order.</summary>
    private SKColor[] Quarters()
    {
        using var frame = Draw();
        int[] offsets = [-50, 50];
        return [.. from y in offsets from x in offsets select frame.GetPixel(Width / 2 + x, Height / 2 + y)];
    }
}
