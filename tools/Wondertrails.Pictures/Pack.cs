using System.IO.Compression;

namespace Wondertrails.Pictures;

/// <summary>Writes what the app ships of its artwork: one zip of pictures, the fonts and their licences.</summary>
internal static class Pack
{
    public static void Bake(Folders folders)
    {
        var pictures = Batch.Resolve(folders, PictureTable.Read(folders));
        Copy(folders.TitleFont, Path.Combine(folders.Baked, "content", "Fonts", "Fredoka.ttf"));
        Copy(folders.LearningFont, Path.Combine(folders.Baked, "content", "Fonts", "Andika.ttf"));
        Copy(
            Path.Combine(folders.Packages, "@expo-google-fonts", "fredoka", "LICENSE_FONT"),
            Path.Combine(folders.Baked, "licences", "Fredoka.txt"));

        var path = Path.Combine(folders.Baked, "content", "pictures.zip");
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

    private static void Copy(string from, string to)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(to)!);
        File.Copy(from, to, overwrite: true);
    }
}
