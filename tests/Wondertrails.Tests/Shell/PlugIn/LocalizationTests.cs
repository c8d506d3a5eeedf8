/*
 * Builds LocalizationManager from small tilde-separated tables and checks which value a key
 * yields. A table has a header of languages, a line with a count and that many type names, then
 * one row per key holding a block of typed values for each language. Most cases need only the
 * string and a language name; those that read the log or the packaged table start an app first.
 */
using Wondertrails.Shell.PlugIn.Localization;

namespace Wondertrails.Tests.Shell.PlugIn;

public sealed class LocalizationTests
{
    /// <summary>
    /// Two types per language make blocks of two columns, so the header leaves a blank after
    /// English and French stands above column 3. The quotes and spaces around Font, the spaces
    /// around farewell and the empty line must not disturb the lookup.
    /// </summary>
    private const string Table = "Key~English~~French\n"
        + "2~Text~ \"Font\" \n"
        + "greeting~Hello~Reading~Bonjour~Title\n"
        + "\n"
        + " farewell ~Bye~~~\n"
        + "empty~~~~\n";

    [Theory]
    [InlineData("French", "greeting", "Bonjour")]
    [InlineData("english", "greeting", "Hello")]
    [InlineData("German", "greeting", "Hello")]
    [InlineData("French", "farewell", "Bye")]
    [InlineData("French", "empty", "default")]
    [InlineData("French", "missing", "default")]
    public void A_text_comes_in_the_language_else_in_English_else_as_the_default(string language, string key, string text) =>
        Assert.Equal(text, new LocalizationManager(Table, language).GetText(key, "default"));

    [Fact]
    public void Typefaces_are_looked_up_by_type_and_a_value_of_another_type_is_no_value()
    {
        var french = new LocalizationManager(Table, "French");

        // The French block of farewell is blank, so the default typeface comes back.
        Assert.Equal((Font.Title, Font.Reading), (french.GetFont("greeting", Font.Reading), french.GetFont("farewell", Font.Reading)));
        // The Text value of greeting is the string Bonjour, which is no int, so the default 7 is
        // returned.
        Assert.Equal(7, french.Get("greeting", 7, "Text"));
    }

    /// <summary>Without a title, the first two languages both read the first block.</summary>
    [Fact]
    public void A_header_without_a_title_shifts_the_languages()
    {
        const string untitled = "English~French~German\n1~Text\nyes~yes~oui~ja\n";

        Assert.Equal(
            ["yes", "yes", "oui"],
            new[] { "English", "French", "German" }.Select(language => new LocalizationManager(untitled, language).GetText("yes", "")));
    }

    [Fact]
    public void Carriage_returns_stay_in_the_last_type_name()
    {
        var manager = new LocalizationManager("Key~English\r\n1~Text\r\nok~Fine\r\n", "English");

        Assert.Equal("-", manager.GetText("ok", "-"));
        Assert.Equal("Fine\r", manager.Get("ok", "-", "Text\r"));
    }

    /// <summary>
    /// In turn: a count that is no number, a type named twice, a key given twice, a row with one
    /// value where two are due, no type line, and no table.
    /// </summary>
    [Theory]
    [InlineData("Key~English\nmany~Text\nok~OK\n")]
    [InlineData("Key~English\n2~Text~Text\nok~OK~OK\n")]
    [InlineData("Key~English\n1~Text\nok~OK\nok~Fine\n")]
    [InlineData("Key~English\n2~Text~Font\nok~OK\n")]
    [InlineData("Key~English\n")]
    [InlineData(null)]
    public void A_table_that_cannot_be_read_is_not_used_at_all(string? table)
    {
        using var app = TestApp.Start();
        app.AllowsErrors = true;

        var manager = new LocalizationManager(table, "English");

        Assert.False(manager.isReady);
        Assert.Equal("OK?", manager.GetText("ok", "OK?"));
        // A bad table leaves one line in the log, while null leaves none.
        Assert.Equal(table is null ? 0 : 1, app.Log.Lines.Count(line => line.Contains("plug-in's texts")));
    }

    [Fact]
    public void The_packaged_table_holds_every_text_of_the_dialogs_in_English()
    {
        using var app = TestApp.Start();
        var english = new LocalizationManager(PluginManager.Instance.Resources.Localization, "English");

        string[] keys = ["ok", "later", "not_now", "enjoying_wondertrails", "privacy_policy", "terms_of_service",
            "read_and_agree", "confirm"];
        Assert.True(english.isReady);
        // The default is the empty string, so a missing key and a blank text both fail here.
        Assert.All(keys, key => Assert.NotEqual("", english.GetText(key, "")));
        Assert.Equal("Plus tard", new LocalizationManager(PluginManager.Instance.Resources.Localization, "French").GetText("later", ""));
    }
}
