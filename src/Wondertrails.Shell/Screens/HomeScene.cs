/*
 * Builds the home screen and wires its exits. Each card is a row in one table of caption, picture,
 * hue and action, and a loop turns the rows into bobbing buttons. Two cards call static methods of
 * HomeScreen, while the third goes through PlayGame. The back button is handed to the HomeScreen
 * component, which decides on start whether it shows.
 */
namespace Wondertrails.Shell.Screens;

/// <summary>The home screen: a large picture card for each way to play.</summary>
internal static class HomeScene
{
    private const float CardSpacing = 570;

    public static void Build(Scene scene)
    {
        var canvas = scene.SetStage(Backdrop.Forest);
        canvas.AddHeading("Where shall we go?");
        var toLanding = canvas.AddBackButton().OnClick(ChangeScene.GotoSceneWithTransition);
        scene.Add(new HomeScreen { LandingButton = toLanding });

        (string Caption, string Picture, Hue Hue, Action Open)[] ways =
        [
            ("Games", "Games", Palette.Grape, HomeScreen.GotoExplore),
            ("Daily path", "DailyPath", Palette.Orange, HomeScreen.GotoDailyAct),
            ("Explore", "Explore", Palette.Sky, () => PlayGame.OnPlayClick(SceneNames.Explore)),
        ];
        // The row holds one place for each entry, so the index that comes with a place also picks
        // its entry.
        foreach (var (i, at) in Layout.Row(ways.Length, CardSpacing, new Vector2(0, -30)).Index())
        {
            var (caption, picture, hue, open) = ways[i];
            // Phases of 0, 1/3 and 2/3 keep the three cards a third of a cycle apart, so they
            // never rise together.
            canvas.AddButton(caption, at, face => DressCard(face, caption, picture, hue))
                .OnClick(open)
                .Object.Bob(height: 9, seconds: 3.6f, phase: i / 3f);
        }

        AddMoreApps(canvas);
    }

    private static void AddMoreApps(SceneObject canvas)
    {
        if (MoreappsHandler.IsConfigured)
        {
            MoreAppsStrip.AddTo(canvas);
        }
    }

    private static void DressCard(SceneObject face, string caption, string picture, Hue hue)
    {
        face.AddImage(Surfaces.Card(524, 664, radius: 68));
        face.AddImage(Surfaces.Block(500, 640, hue, radius: 56));
        face.AddImage(Content.Sprite($"Shell/Home/{picture}"), new Vector2(0, 70));
        face.AddTitle(caption, 78, new Vector2(0, -232)).Outline = hue.Lip;
    }
}
