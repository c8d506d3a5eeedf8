namespace Wondertrails.Shell.SceneScripts;

/// <summary>Leads a game straight back to the scene "MenuScreen", without doors.</summary>
public sealed class GameManagerMain : Component
{
    public static GameManagerMain? Instance { get => field.IfAlive(); private set; }

    public static void GoBack()
    {
        Log.Info("GO BACK TO MENU SCREEN");
        Director.Load("MenuScreen");
    }

    protected override void OnStart() => Instance = this;
}
