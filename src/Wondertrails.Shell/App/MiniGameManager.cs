using System.Xml.Linq;
using System.Xml.XPath;

namespace Wondertrails.Shell.App;

/// <summary>The registry of the level games, which also decides when a parent is asked for a rating.</summary>
public sealed class MiniGameManager : Component
{
    private const string GamesList = "MiniGames.xml";
    private const int StepsToRating = 5;

    public static MiniGameManager Instance { get; private set; } = null!;

    /// <summary>The grid buttons' names, in the order of the games list.</summary>
    public static List<string> BtnName { get; } = [];

    public static List<string> SceneName { get; } = [];

    /// <summary>The keys under which the games store their level.</summary>
    public static List<string> PPName { get; } = [];

    /// <summary>All registered games, those outside the catalogue included.</summary>
    public required IReadOnlyList<LevelGame> Games { get; init; }

    public GameData GameData { get; private set; } = new([]);

    /// <summary>Victories and backs since the parent was last asked.</summary>
    public int RateCounter { get; private set; }

    /// <summary>The rate-us prompt is to open at the next scene change.</summary>
    public bool isPopupRequested { get; set; }

    /// <summary>The prompt that opened by itself is up, so adverts hold back.</summary>
    public bool rateUsShowing { get; set; }

    /// <summary>The level key of a game's scene; a game that is not listed uses its own name.</summary>
    public static string LevelKey(string sceneName) =>
        SceneName.IndexOf(sceneName) is >= 0 and var index ? PPName[index] : sceneName;

    /// <summary>Counts a victory or a back toward the rate-us prompt, and requests it when it is due.</summary>
    public void InvokeRateUS()
    {
        RateCounter++;
        CallRating();
    }

    /// <summary>Silences the app for an advert, leaving the parent's stored switches alone.</summary>
    public void disableSound()
    {
        Log.Info("Sound Disabling");
        Mixer.IsMuted = true;
    }

    public void enableSound()
    {
        Log.Info("Sound Enable");
        Mixer.IsMuted = false;
    }

    protected override void OnCreate()
    {
        Instance = this;
        Object.KeepAcrossLoads();
        GameCategoryRegistry.Use(Games);
        ReadGamesList();
        Constant.Load();
    }

    protected override void OnEnable() => TransitionControl.Instance.OnSceneChanged += OpenRequestedPopup;

    protected override void OnDisable() => TransitionControl.Instance.OnSceneChanged -= OpenRequestedPopup;

    protected override void OnStart()
    {
        Log.Info($"{Prefs.RATING_DONE}: {Preferences.Has(Prefs.RATING_DONE)}");
        Log.Info($"{Prefs.NO_OF_TIMES_RATING_COMES}: {Preferences.Has(Prefs.NO_OF_TIMES_RATING_COMES)}");
    }

    private void ReadGamesList()
    {
        foreach (var entry in XDocument.Parse(Content.Text(GamesList)).XPathSelectElements("//MiniGames/game"))
        {
            BtnName.Add(entry.Attribute("btnName")!.Value);
            SceneName.Add(entry.Attribute("sceneName")!.Value);
            PPName.Add(entry.Attribute("PPName")!.Value);
        }

        var catalogued = Games.Where(game => game.EntryScene is null).ToList();
        foreach (var stray in catalogued.Where(game => !SceneName.Contains(game.Id)))
        {
            Log.Error($"The game \"{stray.Id}\" is missing from {GamesList}.");
        }

        // The list keeps its own copy of each key, so it must say what the game's row says.
        foreach (var game in catalogued.Where(game => SceneName.Contains(game.Id) && LevelKey(game.Id) != game.Key))
        {
            Log.Error($"{GamesList} keys \"{game.Id}\" as \"{LevelKey(game.Id)}\", but its row as \"{game.Key}\".");
        }

        GameData = new GameData([.. catalogued.OrderBy(game => SceneName.IndexOf(game.Id))]);
    }

    private void CallRating()
    {
        if (Preferences.GetString(Prefs.RATING_DONE, "false") == "false" && RateCounter >= StepsToRating
            && RateUs.CanAsk)
        {
            RateCounter = 0;
            isPopupRequested = true;
        }
    }

    private void OpenRequestedPopup(string sceneName)
    {
        if (isPopupRequested)
        {
            rateUsShowing = true;
            isPopupRequested = false;
            RateUs.Instance.OpenPopUp();
        }
    }
}
