/*
 * Checks the library that loads the app's pictures and sounds, using the shipped content, fixtures
 * and bitmaps encoded on the spot. The picture tests cover loading, the coverage grid and what is
 * accepted from outside data. The sound tests compare each clip with a separate decoder and decode
 * streamed music twice. The library field is made anew for each test case, as xunit builds one
 * instance per case, and disposed after it.
 */
using NVorbis;
using SkiaSharp;
using Wondertrails.Desktop.Audio;
using Wondertrails.Desktop.Files;

namespace Wondertrails.Tests.Desktop;

public sealed class ContentLibraryTests : IDisposable
{
    private readonly ContentLibrary library = new();

    public void Dispose() => library.Dispose();

    [Fact]
    public void Every_picture_can_be_drawn()
    {
        var names = library.PictureNames.ToList();

        // Assert.All passes on an empty list, so a folder without pictures has to fail here.
        Assert.NotEmpty(names);
        Assert.All(names, name => library.Coverage(library.LoadPicture(name)!, side: 8));
    }

    [Fact]
    public void Coverage_runs_from_the_top_and_leaves_out_soft_shadows()
    {
        var sprite = Sprite.FromSvg("Corner", 200, 100, """
            <rect x="100" width="100" height="50"/><rect y="50" width="200" height="50" opacity=".15"/>
            """);

        // A side of 2 cuts the 200 by 100 picture into cells of 100 by 50. The solid rectangle
        // fills the top right cell, the second in reading order; the one at .15 opacity fills both
        // lower cells and must not count.
        Assert.Equal([false, true, false, false], library.Coverage(sprite.Picture, side: 2));
    }

    [Theory]
    [InlineData("MoreApps/owl.png", null, 64, 64)]
    [InlineData("MoreApps/leaf.jpg", null, 80, 48)]
    [InlineData("MoreApps/leaf.jpg", 256, 256, 256)]
    [InlineData("MoreApps/broken.png", null, 0, 0)]
    [InlineData("MoreApps/thumbs.xml", null, 0, 0)]
    public void A_picture_from_outside_data_is_read_whole_as_a_png_or_not_at_all(
        string fixture, int? side, int width, int height)
    {
        var picture = library.ReadImage(Fixture.Bytes(fixture), side is { } resize ? new Vector2(resize) : null);

        // A width of 0 marks the rows in which no picture may come back. With a side of 256 the 80
        // by 48 leaf becomes 256 by 256, so its proportions are not kept.
        Assert.Equal(width == 0 ? null : new Vector2(width, height), picture?.Size);
        Assert.True(picture is null || SKCodec.Create(new MemoryStream(picture.Raster!)).EncodedFormat == SKEncodedImageFormat.Png);
    }

    [Theory]
    [InlineData(Picture.LargestSide + 1, 1, SKEncodedImageFormat.Png)]
    [InlineData(1, Picture.LargestSide + 1, SKEncodedImageFormat.Jpeg)]
    [InlineData(8, 8, SKEncodedImageFormat.Webp)]
    public void A_picture_that_is_too_large_or_of_another_kind_is_refused(int width, int height, SKEncodedImageFormat format)
    {
        using var bitmap = new SKBitmap(width, height);
        using var encoded = bitmap.Encode(format, 90);

        Assert.Null(library.ReadImage(encoded.ToArray()));
        // The owl is accepted at its own size, so here it is the size asked for that is refused.
        Assert.Null(library.ReadImage(Fixture.Bytes("MoreApps/owl.png"), new Vector2(Picture.LargestSide * 2)));
    }

    [Fact]
    public void Every_sound_suits_the_mix_and_is_as_long_as_the_engine_is_told()
    {
        var files = Directory.GetFiles(ContentLibrary.Folder, "*.ogg", SearchOption.AllDirectories);

        Assert.NotEmpty(files);
        Assert.All(files, path =>
        {
            using var decoder = new VorbisReader(path);
            var clip = library.LoadSound(Path.GetRelativePath(ContentLibrary.Folder, path)[..^".ogg".Length])!;
            Assert.Equal(Mix.Rate, decoder.SampleRate);
            Assert.InRange(decoder.Channels, 1, Mix.Channels);
            Assert.Equal(decoder.TotalTime.TotalSeconds, clip.Seconds, tolerance: 0.001);
        });
    }

    [Fact]
    public void Streamed_music_is_the_same_each_time_round()
    {
        var clip = library.LoadSound("Audio/BG1")!;
        using var file = new OggFile(ContentLibrary.PathOfSound(clip.Name));

        var first = DecodedClip.From(clip, file);
        // Decoding has used up the file, so a further read gives 0 samples; without the rewind the
        // second decoding would start at the end.
        Assert.Equal(0, file.Read(new float[Mix.BlockSamples]));
        file.Rewind();

        // The last block must hold some sound, or two decodings that both broke off into silence
        // would count as equal.
        Assert.Contains(first.Samples[^Mix.BlockSamples..], sample => sample != 0);
        Assert.True(first.Samples.SequenceEqual(DecodedClip.From(clip, file).Samples));
    }
}
