/*
 * Checks that preferences survive a round trip, damage, wrong types and failed writes. Store and
 * Load each make a new PreferenceFile, so values pass between them only by way of the disk. Save
 * takes a snapshot and Flush is called before a test looks at the disk or the log. A second store
 * leaves the state of the first as the backup, on which the damage test relies.
 */
using Wondertrails.Desktop.Files;

namespace Wondertrails.Tests.Desktop;

public sealed class PreferenceFileTests : IDisposable
{
    private readonly ScratchFolder folder = new();
    private readonly RecordedLog log = new();

    private string FilePath => folder["preferences.json"];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_come_back_with_their_types()
    {
        // The whole number 2f must come back as a float, since a boxed int 2 would not equal it.
        // The last key needs escaping, and its text "7" must not turn into a number.
        Dictionary<string, object> values = new() { ["level"] = -3, ["whole"] = 2f, ["tenth"] = 0.1f, ["\"é\n"] = "7" };

        Store(values);

        Assert.Equal(values, Load());
        Assert.Empty(log.Lines);
    }

    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("""{"integers": {"level": 2""")]
    [InlineData("{}")]
    [InlineData("[1]")]
    public void A_damaged_file_is_kept_aside_and_the_last_good_copy_is_used(string damage)
    {
        Store(new() { ["level"] = 1 });
        // Now the file holds 2 and the backup 1, so getting 1 back below proves that the backup
        // was read.
        Store(new() { ["level"] = 2 });
        File.WriteAllText(FilePath, damage);

        Assert.Equal(1, Load()["level"]);

        Assert.Equal(damage, File.ReadAllText(FilePath + ".damaged"));
        Assert.Contains(log.Lines, line => line.Contains($"{FilePath} is damaged"));
        log.Lines.Clear();
        // A second load still gives 1 and logs nothing, so the damage is dealt with once and not
        // at every start.
        Assert.Equal(1, Load()["level"]);
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void A_value_of_the_wrong_type_is_missing_and_the_others_stay()
    {
        // In turn: a text, a fraction, a number beyond the range of int, one beyond that of float,
        // and a null. Only "good" fits its group.
        File.WriteAllText(FilePath, """
            {"integers": {"a": "1", "b": 1.5, "c": 99999999999, "good": 4}, "reals": {"d": 1e99}, "texts": {"e": null}}
            """);

        Assert.Equal(["good"], Load().Keys);
    }

    [Fact]
    public void A_disk_that_refuses_is_logged_once_and_tried_again_at_the_end()
    {
        // A file in the folder's place stops even the superuser, whom permissions would not.
        var blocked = folder["blocked"];
        File.WriteAllText(blocked, "");
        var store = new PreferenceFile(blocked, log);
        Assert.Empty(store.Load());
        for (var level = 1; level <= 3; level++)
        {
            store.Save(new Dictionary<string, object> { ["level"] = level });
            store.Flush();
        }

        // Three failed saves make one entry in the log.
        Assert.Contains("cannot be saved", Assert.Single(log.Lines));

        File.Delete(blocked);
        // No new Save is needed: the last unsaved state, level 3, is still held and goes out with
        // this flush.
        store.Flush();
        Assert.Equal(3, new PreferenceFile(blocked, log).Load()["level"]);
    }

    [Fact]
    public void A_write_that_is_cut_short_leaves_the_old_state()
    {
        Store(new() { ["level"] = 1 });
        var store = new PreferenceFile(folder.Path, log);

        // The failure comes from reading the value, so the write breaks off and level 1 must still
        // be there.
        store.Save(new DiskFillsUp { ["level"] = 2 });
        store.Flush();

        Assert.Equal(1, Load()["level"]);
        Assert.Contains("cannot be saved", Assert.Single(log.Lines));
    }

    private void Store(Dictionary<string, object> values)
    {
        var store = new PreferenceFile(folder.Path, log);
        store.Save(values);
        store.Flush();
    }

    private IReadOnlyDictionary<string, object> Load()
    {
        var store = new PreferenceFile(folder.Path, log);
        var values = store.Load();
        // Finishes any writing that the load has led to before the test looks at the folder.
        store.Flush();
        return values;
    }

    /// <summary>A snapshot that fails while it is being written out.</summary>
    private sealed class DiskFillsUp : Dictionary<string, object>, IReadOnlyDictionary<string, object>
    {
        /// <summary>
        /// Only reading through the interface throws. The initializer sets its value through the
        /// dictionary's own indexer, so the snapshot can be built.
        /// </summary>
        object IReadOnlyDictionary<string, object>.this[string key] => throw new IOException("No space is left.");
    }
}
