namespace Wondertrails.Desktop.Files;

/// <summary>Opens the app's files so that a link in the place of one is replaced, never written through.</summary>
internal static class DataFile
{
    /// <summary>Removes a symbolic link that stands where the file should be, not what it leads to.</summary>
    public static void UnlinkIfLink(string path)
    {
        if (new FileInfo(path).LinkTarget is not null)
        {
            File.Delete(path);
        }
    }

    /// <summary>Creates a file that did not exist, so that nothing that stood there is written to.</summary>
    public static FileStream CreateNew(string path)
    {
        // Deleting a link deletes the link alone.
        File.Delete(path);
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write);
    }

    /// <summary>Opens the file for appending, once a link in its place is gone.</summary>
    /// <exception cref="DamagedFileException">What stands there is no plain file.</exception>
    public static FileStream OpenToAppend(string path)
    {
        UnlinkIfLink(path);
        return StoredFile.OpenToAppend(path);
    }
}
