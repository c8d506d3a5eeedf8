/*
 * Tests FolderStore on the real disk: the folders it makes, the paths it refuses, the result of a
 * failed write and its handling of symbolic links. Each test has its own scratch folder, removed
 * at the end, with the store rooted at Downloads inside it. Much is checked through the file
 * system as well as the store, so a store that merely agrees with itself does not pass.
 */
using Wondertrails.Desktop.Files;

namespace Wondertrails.Tests.Desktop;

public sealed class FolderStoreTests
{
    [Fact]
    public void Files_go_into_folders_that_are_made_for_them_and_never_outside()
    {
        using var scratch = new ScratchFolder();
        var store = new FolderStore(scratch["Downloads"], new RecordedLog());

        Assert.True(store.Write("Feeds/Icons/a.png", [1, 2]));
        // The second write is shorter, so reading back just 3 shows that the content was replaced
        // and not written over the start of the old bytes.
        Assert.True(store.Write("Feeds/Icons/a.png", [3]));
        Assert.False(store.Write("../outside.txt", [1]));
        // This path leads back to the store's own root, which is a folder and no place for a file.
        Assert.False(store.Write("Feeds/..", [1]));

        Assert.Equal([3], store.Read("Feeds/Icons/a.png"));
        Assert.Equal(["a.png"], store.FilesIn("Feeds/Icons"));
        // Listing a folder that does not exist gives an empty list and also makes the folder, as
        // the next line checks.
        Assert.Empty(store.FilesIn("Bundles"));
        Assert.True(Directory.Exists(scratch["Downloads/Bundles"]));
        Assert.False(File.Exists(scratch["outside.txt"]));
        // The path leaves the store and comes back to a file that does exist, so the null is a
        // refusal and not a missing file.
        Assert.Null(store.Read("../Downloads/Feeds/Icons/a.png"));
        Assert.True(store.Delete("Feeds/Icons/a.png"));
        Assert.Null(store.Read("Feeds/Icons/a.png"));
    }

    [Fact]
    public void A_write_that_fails_says_so()
    {
        using var scratch = new ScratchFolder();
        // A file stands where the root should be, so no folder can be made; the write must return
        // false and not throw.
        File.WriteAllText(scratch["Downloads"], "a file where the folder should be");

        Assert.False(new FolderStore(scratch["Downloads"], new RecordedLog()).Write("Feeds/list.json", [1]));
    }

    /// <summary>Links planted in the store, each leading to a file or a folder of someone else's.</summary>
    [Fact]
    public void A_link_in_the_store_is_never_written_through_and_a_linked_folder_is_left_alone()
    {
        using var scratch = new ScratchFolder();
        var log = new RecordedLog();
        var store = new FolderStore(scratch["Downloads"], log);
        var outside = Directory.CreateDirectory(scratch["outside"]).FullName;
        File.WriteAllText(scratch["outside/precious.txt"], "someone else's");
        Directory.CreateDirectory(scratch["Downloads/Storage"]);
        // The links stand at the names of the files written below with .draft added, where a store
        // that opened its draft without care would write into the precious file.
        foreach (var draft in (string[])["Storage/feed.json.draft", "Storage/icon1.png.draft"])
        {
            File.CreateSymbolicLink(scratch["Downloads/" + draft], scratch["outside/precious.txt"]);
        }

        File.CreateSymbolicLink(scratch["Downloads/Storage/MoreApps"], outside);
        File.CreateSymbolicLink(scratch["Downloads/Bundles"], outside);
        File.CreateSymbolicLink(scratch["Downloads/Storage/read.json"], scratch["outside/precious.txt"]);

        // The two writes must succeed in spite of the links at their draft names; the checks below
        // show that the links were neither followed nor moved into place.
        Assert.True(store.Write("Storage/feed.json", [1]));
        Assert.True(store.Write("Storage/icon1.png", [2]));
        Assert.Equal(
            (null, null, null, false, false, false, false),
            (store.Read("Storage/MoreApps/precious.txt"), store.Read("Storage/read.json"),
                store.Read("Bundles/precious.txt"), store.Write("Storage/MoreApps/icon2.png", [3]),
                store.Write("Bundles/a.bundle", [3]), store.Delete("Storage/MoreApps/precious.txt"),
                store.Delete("Bundles/precious.txt")));
        Assert.Empty(store.FilesIn("Storage/MoreApps"));

        // The icon, the bundle and the deletions would all show here, had any of them gone through
        // a linked folder.
        Assert.Equal(["precious.txt"], Directory.GetFileSystemEntries(outside).Select(Path.GetFileName));
        Assert.Equal("someone else's", File.ReadAllText(scratch["outside/precious.txt"]));
        Assert.Equal([1], store.Read("Storage/feed.json"));
        Assert.Null(new FileInfo(scratch["Downloads/Storage/feed.json"]).LinkTarget);
        // Three reads, two writes, two deletions and a listing were turned away, so there is not
        // one warning for each refusal.
        Assert.Equal(3, log.Warnings.Count);
    }
}
