namespace Wondertrails.LevelGames.Words.Search;

/// <summary>
/// The word search's own sounds and music, under its own two switches. It lasts across the word search's screens,
/// and takes the place of the shell's music until the doors lead out.
/// </summary>
public sealed class SFXsound : Component
{
    private const string MusicKey = "BgMusic";
    private const string SoundKey = "SFX_Sound";
    private const string Instruction = "find the words";

    private SoundSource audioSrc = null!;
    private SoundSource music = null!;
    private bool hasInstructed;

    public static SFXsound? Instance { get => field.IfAlive(); private set; }

    public static bool IsSoundOn
    {
        get => Preferences.GetInt(SoundKey, 1) == 1;
        set => Preferences.SetInt(SoundKey, value ? 1 : 0);
    }

    public static bool IsMusicOn
    {
        get => Preferences.GetInt(MusicKey, 1) != 0;
        set
        {
            Preferences.SetInt(MusicKey, value ? 1 : 0);
            Instance?.ApplyMusicSwitch();
        }
    }

    public static void PlaySound(string clip) => Play(clip, SoundKind.Effect);

    /// <summary>The spoken instruction: at every tutorial, and otherwise once a visit, at the first level it opens.</summary>
    public static void Instruct(bool always)
    {
        if (Instance is { } sounds && (always || !sounds.hasInstructed))
        {
            sounds.hasInstructed = true;
            Play(Instruction, SoundKind.Instruction);
        }
    }

    protected override void OnStart()
    {
        if (!this.KeepFirst(Instance))
        {
            return;
        }

        Instance = this;
        AudioManager.Instance.StopType<BG>();
        audioSrc = Object.Add(new SoundSource());
        music = Object.Add(new SoundSource { Clip = Content.Sound("Audio/CognivilleBgMusic"), Loops = true, Kind = SoundKind.Music });
        ApplyMusicSwitch();
        music.Play();
        TransitionControl.Instance.OnTransitionStart += Object.Destroy;
    }

    protected override void OnDestroy() => TransitionControl.Instance.OnTransitionStart -= Object.Destroy;

    private static void Play(string clip, SoundKind kind)
    {
        if (IsSoundOn)
        {
            Instance?.audioSrc.PlayOneShot(Content.Sound($"Sounds/{clip}"), kind);
        }
    }

    /// <summary>Music switched back on starts again, and so rises from silence as all music does.</summary>
    private void ApplyMusicSwitch()
    {
        var wasOn = music.Volume > 0;
        music.Volume = IsMusicOn ? 1 : 0;
        if (IsMusicOn && !wasOn)
        {
            music.Play();
        }
    }
}
