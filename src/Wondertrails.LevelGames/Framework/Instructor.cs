namespace Wondertrails.LevelGames.Framework;

/// <summary>
/// A game's spoken instruction over one visit. The tutorial and the hint speak it whenever they show; a visit that
/// opens past level 1, where no tutorial shows, still hears it once as its first level stands.
/// </summary>
public sealed class Instructor(Component owner)
{
    private bool hasSpoken;

    /// <summary>Speaks at once, or as soon as the doors have opened, since nothing is heard behind them.</summary>
    public void Speak(Cue line)
    {
        hasSpoken = true;
        if (AppDataHandler.IsTransationON)
        {
            owner.StartRoutine(AfterTheDoors(line));
        }
        else
        {
            AudioManager.Instance.PlayOneShot(line);
        }
    }

    /// <summary>Speaks unless this visit has heard the instruction already.</summary>
    public void SpeakOnce(Cue line)
    {
        if (!hasSpoken)
        {
            Speak(line);
        }
    }

    private static Routine AfterTheDoors(Cue line)
    {
        yield return Wait.Until(() => !AppDataHandler.IsTransationON);
        AudioManager.Instance.PlayOneShot(line);
    }
}
