namespace Wondertrails.Desktop;

/// <summary>Puts the app together. The window and the playtest rig both start it here.</summary>
public static class Composition
{
    public const string IconPicture = "App/Icon";

    private const string FirstScene = "Welcome";

    public static void Start(PlatformServices platform)
    {
        var scenes = new SceneList { [FirstScene] = BuildWelcome };
        Runtime.Start(platform, scenes, FirstScene);
    }

    private static void BuildWelcome(Scene scene)
    {
        Camera.AddTo(scene, halfHeight: 5);
        scene.Add(new SpriteRenderer { Sprite = Content.Sprite(IconPicture) });
    }
}
