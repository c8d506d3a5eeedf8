using System.IO.Compression;

namespace Wondertrails.Pictures;

/// <summary>Writes every picture of the app, resolved, into the one zip that it ships.</summary>
internal static class Pack
{
    public static void Bake(Folders folders)
    {
        var pictures = Batch.Resolve(folders, PictureTable.Read(folders));
        var path = folders.Pack;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var zip = new ZipArchive(File.Create(path + ".draft"), ZipArchiveMode.Create))
        {
            foreach (var (name, drawing) in pictures)
            {
                // The size goes into the zip's directory, so the app knows it without unpacking the picture.
                var entry = zip.CreateEntry(name + ".svg", CompressionLevel.Fastest);
                entry.Comment = $"{drawing.Width} {drawing.Height}";
                using var writer = new StreamWriter(entry.Open());
                writer.Write(drawing.ToSvg());
            }
        }

        File.Move(path + ".draft", path, overwrite: true);
        Console.WriteLine($"Baked {pictures.Length} pictures.");
    }
}
