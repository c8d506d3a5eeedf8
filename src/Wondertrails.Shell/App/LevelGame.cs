namespace Wondertrails.Shell.App;

/// <summary>
/// A level game's row of the catalogue: everything that the shell, the saved game and the achievements know of it.
/// Registering one gives it its scene, tile and level screen.
/// </summary>
/// <param name="Id">Its scene's name, by which the games list knows it.</param>
/// <param name="Title">The caption of its tile.</param>
/// <param name="Levels">How many levels it has.</param>
/// <param name="Build">Builds its scene, or its <see cref="EntryScene"/> if it has one.</param>
public sealed record LevelGame(string Id, string Title, int Levels, Action<Scene> Build)
{
    /// <summary>The key of its stored level and of its achievements sessions; its id unless set.</summary>
    public string Key
    {
        get => field ?? Id;
        init;
    }

    /// <summary>Its place in the stored mask of games played, which never moves; none outside the catalogue.</summary>
    public int? Bit { get; init; }

    /// <summary>Its family for the achievements; none for a game that mastering everything does not need.</summary>
    public GameCategory? Category { get; init; }

    /// <summary>For a game outside the catalogue, which has no level screen: the scene that its tile opens.</summary>
    public string? EntryScene { get; init; }

    /// <summary>The further scenes of a game that has more than one.</summary>
    public SceneList OtherScenes { get; init; } = [];

    /// <summary>400 by 280, with its own coloured ground and square corners.</summary>
    public Sprite Tile => Content.Sprite($"Tiles/{Id}");
}
