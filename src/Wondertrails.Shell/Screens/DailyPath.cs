namespace Wondertrails.Shell.Screens;

/// <summary>Offers five games a day, one after the other.</summary>
public sealed class DailyPath : Component
{
    private const string FinishedKey = "FinishedGames";

    /// <summary>The games of the path that were finished today.</summary>
    public static int finishedGames
    {
        get => Preferences.GetInt(FinishedKey);
        set
        {
            Preferences.SetInt(FinishedKey, value);
            Preferences.Save();
        }
    }
}
