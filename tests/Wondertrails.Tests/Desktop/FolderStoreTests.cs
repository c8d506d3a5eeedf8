using Wondertrails.Desktop.Files;

namespace Wondertrails.Tests.Desktop;

public sealed class FolderStoreTests
{
    [Fact]
    public void Files_go_into_folders_that_are_made_for_them_and_never_outside()
    {
        using var scratch = new ScratchFolder();
        var store = new FolderStore(scratch["Downloads"]);

        Assert.True(store.Write("Feeds/Icons/a.png", [1, 2]));
        Assert.True(store.Write("Feeds/Icons/a.png", [3]));
        Assert.False(store.Write("../outside.txt", [1]));
        Assert.False(store.Write("Feeds/..", [1]));

        Assert.Equal([3], store.Read("Feeds/Icons/a.png"));
        Assert.Equal(["a.png"], store.FilesIn("Feeds/Icons"));
        Assert.Empty(store.FilesIn("Bundles"));
        Assert.True(Directory.Exists(scratch["Downloads/Bundles"]));
        Assert.False(File.Exists(scratch["outside.txt"]));
        Assert.Null(store.Read("../Downloads/Feeds/Icons/a.png"));
        Assert.True(store.Delete("Feeds/Icons/a.png"));
        Assert.Null(store.Read("Feeds/Icons/a.png"));
    }

    [Fact]
    public void A_write_that_fails_says_so()
    {
        using var scratch = new ScratchFolder();
        File.WriteAllText(scratch["Downloads"], "a file where the folder should be");

        Assert.False(new FolderStore(scratch["Downloads"]).Write("Feeds/list.json", [1]));
    }
}
