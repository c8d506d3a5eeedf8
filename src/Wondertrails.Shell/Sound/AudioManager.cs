namespace Wondertrails.Shell.Sound;

/// <summary>The sound player of the shell and the level games, which obeys the parent's two switches.</summary>
public sealed partial class AudioManager : Component
{
    private const string PersistentLoop = "SoundPersistent";

    private readonly Dictionary<Cue, List<SceneObject>> soundDictionary = [];
    private SoundSource audioSource = null!;
    private SoundSource voiceSource = null!;

    /// <summary>It exists from the splash screen on.</summary>
    public static AudioManager Instance { get; private set; } = null!;

    public static BG CurrentMusic { get; private set; }

    public bool playSFX
    {
        get => GameStatus.isSFXEnabled;
        set
        {
            GameStatus.isSFXEnabled = value;
            Preferences.Save();
        }
    }

    public bool playBG
    {
        get => GameStatus.isMusicEnabled;
        set
        {
            GameStatus.isMusicEnabled = value;
            Preferences.Save();
        }
    }

    /// <summary>
    /// Plays a sound over whatever else plays, unless the doors are shut. An instruction waits for a voice line that
    /// sounds.
    /// </summary>
    public void PlayOneShot(Cue cue)
    {
        if (!AppDataHandler.IsTransationON)
        {
            PlayOnShotTransition(cue);
        }
    }

    /// <summary>
    /// Plays a sound only when no other one-shot is playing. An effect minds only other effects, so that a spoken
    /// instruction does not silence the answer to a move.
    /// </summary>
    public void PlayOneShotNotRepeat(Cue cue)
    {
        if (!audioSource.IsPlaying && (cue.Kind == SoundKind.Effect || !voiceSource.IsPlaying))
        {
            PlayOneShot(cue);
        }
    }

    /// <summary>Plays a sound even while the doors are shut.</summary>
    public void PlayOnShotTransition(Cue cue)
    {
        if (cue.Value switch { BG => playBG, VoiceOver => true, _ => playSFX })
        {
            audioSource.Volume = voiceSource.Volume = playSFX ? 1 : 0;
            SourceOf(cue).PlayOneShot(cue.Clip, cue.Kind);
        }
    }

    /// <summary>Starts a loop. Music outlives its scene; any other loop ends with it.</summary>
    public void PlayLoop(Cue cue)
    {
        if (MayLoop(cue))
        {
            File(cue, StartLoop(cue, cue.Value is BG ? Director.Kept : Director.ActiveScene, "Sound"));
        }
    }

    /// <summary>Starts the one persistent loop, unless it is already playing.</summary>
    public void PlayLoopAcross(Cue cue)
    {
        if (MayLoop(cue))
        {
            Log.Info($"audioType: {cue.Value.GetType().Name}");
            File(cue, Director.FindNamed(PersistentLoop) ?? StartLoop(cue, Director.Kept, PersistentLoop));
        }
    }

    public void PlayRandomBG()
    {
        StopSound(CurrentMusic);
        CurrentMusic = (BG)Chance.Range((int)BG.BG1, (int)BG.BG8 + 1);
        PlayLoop(CurrentMusic);
    }

    public void StopSound(Cue cue)
    {
        soundDictionary.Remove(cue, out var loops);
        foreach (var loop in loops ?? [])
        {
            loop.IsActive = false;
            loop.Destroy();
        }
    }

    /// <summary>Stops every loop of one enumeration.</summary>
    public void StopType<T>()
        where T : Enum => soundDictionary.Keys.Where(cue => cue.Value is T).ToList().ForEach(StopSound);

    public void StopAll() => StopType<Enum>();

    protected override void OnCreate()
    {
        Instance = this;
        Object.KeepAcrossLoads();
        audioSource = Object.Add(new SoundSource());
        voiceSource = Object.Add(new SoundSource());
    }

    private static SceneObject StartLoop(Cue cue, Scene home, string name)
    {
        var source = home.Child(name).Add(new SoundSource { Clip = cue.Clip, Loops = true, Kind = cue.Kind });
        source.Play();
        return source.Object;
    }

    /// <summary>Spoken instructions have a source of their own, so that effects and voice lines each keep their turns.</summary>
    private SoundSource SourceOf(Cue cue) => cue.Kind == SoundKind.Instruction ? voiceSource : audioSource;

    private bool MayLoop(Cue cue) => cue.Value switch { SFX => playSFX, BG => playBG, _ => true };

    private void File(Cue cue, SceneObject loop) =>
        soundDictionary[cue] = [.. soundDictionary.GetValueOrDefault(cue, []), loop];
}
