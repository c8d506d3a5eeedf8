/*
 * Derives each path from Root by joining alone, without checking that it exists or creating it.
 * Code that writes to Pack or BoundsCache therefore creates the parent folder first.
 */
namespace Wondertrails.Pictures;

/// <summary>Where the baker reads and writes, given the root of the repository.</summary>
internal sealed record Folders(string Root)
{
    public string Content => Path.Combine(Root, "content");

    public string Packages => Path.Combine(Root, "node_modules");

    public string Pack => Path.Combine(Root, "artifacts", "baked", "pictures.zip");

    public string BoundsCache => Path.Combine(Root, "artifacts", "obj", "picture-bounds.txt");

    public string TitleFont => Path.Combine(Packages, "@expo-google-fonts/fredoka/600SemiBold/Fredoka_600SemiBold.ttf");

    public string LearningFont => Path.Combine(Packages, "@expo-google-fonts/andika/Andika_700Bold.ttf");
}
