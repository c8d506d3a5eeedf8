namespace Wondertrails.LevelGames.Drawing.Trails;

/// <summary>Color trails, the gentler joining puzzle. Outside the catalogue, it goes round its levels.</summary>
public sealed class FreeFlow : Component, IPatternListener
{
    private const float PauseSeconds = 2;
    private const float VictorySeconds = 2.5f;

    private readonly DailyVisit visit = new();

    public required string currGameName { get; init; }

    /// <summary>The level's tens.</summary>
    public required Label currLvlText_0 { get; init; }

    /// <summary>The level's units.</summary>
    public required Label currLvlText_1 { get; init; }

    public required IReadOnlyList<FreeFlow_Level> allLevels { get; init; }

    public required Animator Robot { get; init; }

    public int currLvl { get; private set; }

    public FreeFlow_Level Current => allLevels[currLvl - 1];

    private Instructor Instructor => field ??= new(this);

    private int NextLevel => currLvl % allLevels.Count + 1;

    public void ColorJoined()
    {
        AudioManager.Instance.PlayOneShot(RightWrongSFX.Right3);
        Robot.Play("Right");
    }

    public void PatternComplete()
    {
        AudioManager.Instance.PlayOneShot(SFX.VictoryOption1);
        VictoryHandler.Instance?.ShowVictoryEffects();
        Robot.Play("Win");

        // Kept at once: a child who leaves during the celebration comes back to the next level.
        Preferences.SetInt(currGameName, NextLevel);
        StartRoutine(GoOn(VictorySeconds));
    }

    protected override void OnStart()
    {
        currLvl = StoredLevel.Read(currGameName, allLevels.Count);
        SaveLevel();
        ShowLevelNumber();
        After(PauseSeconds, StartLevel);
    }

    private void StartLevel()
    {
        AudioManager.Instance.PlayOneShot(SFX.game1andgame4robotentrysound);
        SaveLevel();
        ShowLevelNumber();
        Current.ResetLevel();
        Current.ShowLevel();
        Robot.Play("ComeIn");
        if (currLvl == 1)
        {
            Instructor.Speak(VoiceOver.connect_the_dots);
        }
        else
        {
            Instructor.SpeakOnce(VoiceOver.connect_the_dots);
        }
    }

    private Routine GoOn(float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        VictoryHandler.Instance?.RemoveVictoryEffects();
        visit.CountLevel();
        AudioManager.Instance.PlayOneShot(SFX.game1andgame4robotexitsound);
        Robot.Play("Leave");
        Current.HideLevel();
        currLvl = NextLevel;
        After(PauseSeconds, StartLevel);
    }

    /// <summary>On this device only: the saved game keeps just the catalogue's levels.</summary>
    private void SaveLevel() => Preferences.SetInt(currGameName, currLvl);

    private void ShowLevelNumber()
    {
        // "Level 1" as in every other game, not "Level 01".
        var digits = $"{currLvl}";
        (currLvlText_0.Text, currLvlText_1.Text) = (digits[..1], digits[1..]);
    }
}
