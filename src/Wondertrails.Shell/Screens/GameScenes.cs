namespace Wondertrails.Shell.Screens;

/// <summary>The games from which the daily path is drawn, by their scene names.</summary>
public enum GameScenes
{
    ArrowColoring,
    BirdAnimalColoring,
    ColorPattern,
    CTD,
    CTD_Mirror,
    FindTheSeries,
    FLNS,
    GridPattern,
    LineConnect,
    MatchTheColumns,
    ShadowMatch,
    TapArrows,
}
