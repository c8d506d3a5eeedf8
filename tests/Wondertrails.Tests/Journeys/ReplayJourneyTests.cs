using System.Globalization;

namespace Wondertrails.Tests.Journeys;

/// <summary>A child goes back to an early level, or far ahead, and the level screen and the grid keep what was won.</summary>
public class ReplayJourneyTests
{
    private const string Animals = "BirdAnimalColoring";
    private const string Dots = "CTD";

    /// <summary>The levels that the level screen shows as won, in order.</summary>
    private static string Won => string.Join(' ', Director.FindAll<Level>()
        .Where(level => level.m_LevelText.Outline == Palette.Leaf.Lip)
        .Select(level => int.Parse(level.Object.Name["Level ".Length..], CultureInfo.InvariantCulture))
        .Order());

    private static string? Star => Director.FindNamed("HappyStar")?.Parent?.Name;

    private static float Bar(string game) =>
        Director.FindNamed(MiniGameManager.BtnName[MiniGameManager.SceneName.IndexOf(game)])!
            .FindInChildren<ProgressBar>()!.Value;

    [Fact]
    public void Replaying_an_early_level_keeps_the_levels_won_and_the_bar_and_resumes_at_the_replayed_one()
    {
        using var app = TestApp.Start();
        app.OpenLevel(Animals, 1);
        app.WinLevels(Animals, 1, 2, 3);
        app.EscapeTo(SceneNames.Levels);
        Assert.Equal(("1 2 3", "Level 4"), (Won, Star));
        app.EscapeTo(SceneNames.Grid);
        var bar = Bar(Animals);

        // Left in the middle of the replayed level, the game comes back to it; won, to the level after it.
        foreach (var (replayed, resumed) in ((int, int)[])[(1, 1), (2, 3)])
        {
            app.Follow(Animals, SceneNames.Levels);
            app.Follow($"Level {replayed}", Animals);
            app.Join(Animals).CheckLevel(replayed);
            if (resumed > replayed)
            {
                app.WinAndGoOn(Animals);
                app.Join(Animals).CheckLevel(resumed);
            }

            app.EscapeTo(SceneNames.Levels);
            Assert.Equal(("1 2 3", $"Level {resumed}"), (Won, Star));
            app.EscapeTo(SceneNames.Grid);
            Assert.Equal(bar, Bar(Animals));
        }
    }

    [Fact]
    public void A_level_chosen_far_ahead_wins_none_of_those_it_skips()
    {
        using var app = TestApp.Start();
        app.OpenLevel(Dots, 1);
        app.WinLevels(Dots, 1, 2);
        app.EscapeTo(SceneNames.Levels);
        app.EscapeTo(SceneNames.Grid);
        var bar = Bar(Dots);

        app.Follow(Dots, SceneNames.Levels);
        app.Follow("Level 10", Dots);
        app.WinLevels(Dots, 10);
        app.EscapeTo(SceneNames.Levels);

        Assert.Equal(("1 2", "Level 11"), (Won, Star));
        app.EscapeTo(SceneNames.Grid);
        Assert.Equal(bar, Bar(Dots));
    }

    /// <summary>Progress kept before the level reached was kept beside it shows as it did.</summary>
    [Fact]
    public void A_level_stored_alone_stands_for_the_level_reached()
    {
        using var app = TestApp.Start(new TestSetup { Preferences = { [Animals] = 4 } });
        app.GoToGrid();
        Assert.Equal(0.2f, Bar(Animals));

        app.Follow(Animals, SceneNames.Levels);
        app.Follow("Level 1", Animals);
        app.EscapeTo(SceneNames.Levels);
        Assert.Equal(("1 2 3", "Level 1"), (Won, Star));
    }
}
