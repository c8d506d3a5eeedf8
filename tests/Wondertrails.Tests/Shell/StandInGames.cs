/*
 * Boots the shell with a made-up list of games, so a test can walk between scenes without real
 * game content. Start builds the list, wraps the caller's services so that tile pictures come out
 * blank, and hands back the running TestApp. Follow and EscapeTo then drive that app, each
 * returning only after waiting for the named scene.
 */
namespace Wondertrails.Tests.Shell;

/// <summary>Starts the real shell over games that are only empty scenes, so that its tests need none of the real ones.</summary>
internal static class StandInGames
{
    public const string First = "MatchTheShapes";
    public const string Last = "BlokfallMiniGame";
    public const string Outsider = "Outsider";
    public const string OutsiderEntry = "OutsiderMenu";

    public static TestApp Start(TestSetup? setup = null)
    {
        // The lambda below reads this same variable, which still holds the caller's setup, so its
        // Services is wrapped rather than calling itself.
        setup ??= new TestSetup();
        setup.Preferences["TNC_PopUp"] = 1;
        LevelGame[] games =
        [
            Game(Outsider) with { EntryScene = OutsiderEntry },
            Game(Last),
            .. Enum.GetNames<GameScenes>().Select(Game),
            Game(First) with { Levels = 40 },
        ];
        return TestApp.StartScenes(ShellScenes.For(games), setup with
        {
            Services = platform => setup.Services(platform) with { Content = new BlankTiles(platform.Content) },
        });
    }

    /// <summary>Taps an object and waits until the doors have cleared on the scene that it should open.</summary>
    public static void Follow(this TestApp app, string name, string scene)
    {
        // The object is scrolled to first, so that the tap finds it on the screen.
        app.ScrollTo(Director.FindNamed(name)!);
        app.Tap(name);
        app.WaitForScene(scene);
    }

    public static void EscapeTo(this TestApp app, string scene)
    {
        app.Press(Key.Escape);
        app.WaitForScene(scene);
    }

    private static LevelGame Game(string id) => new(id, $"Title of {id}", Levels: 10, scene => Camera.AddTo(scene, 5));

    /// <summary>
    /// Answers names under "Tiles/" with an empty 400 by 280 sprite and passes every other request
    /// on to the real library.
    /// </summary>
    private sealed class BlankTiles(IContentLibrary real) : IContentLibrary
    {
        public IEnumerable<string> PictureNames => real.PictureNames;

        public Picture? LoadPicture(string name) => name.StartsWith("Tiles/", StringComparison.Ordinal)
            ? Sprite.FromSvg(name, 400, 280, "").Picture
            : real.LoadPicture(name);

        public SoundClip? LoadSound(string name) => real.LoadSound(name);

        public string? LoadText(string name) => real.LoadText(name);

        public bool[] Coverage(Picture picture, int side) => real.Coverage(picture, side);
    }
}
