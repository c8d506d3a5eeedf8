using System.Globalization;
using static Wondertrails.Explore.Sound.AudioDatabase;

namespace Wondertrails.Explore.Sound;

/// <summary>The sound service of the explore scenes: music, one voice, and a special source for the applause.</summary>
/// <remarks>A new sound cuts the one before it on its own source only. A clip that does not exist is silence.</remarks>
public sealed class AudioHandler : Component
{
    private const string EffectsFolder = "Audio/Effects/";
    private const string MusicFolder = "Audio/Bg/";
    private const string SplashSound = "Audio/MainApp/glimmerlylogosound";

    // The places of the parts in a picture name such as "fruits_apple_2_red_#_eat".
    private const int CategoryPart = 0;
    private const int ObjectPart = 1;
    private const int ColorPart = 3;

    private static readonly string[] CORRECT_SOUNDS = [CORRECT_SOUND_1, CORRECT_SOUND_2, CORRECT_SOUND_3];
    private static readonly string[] WRONG_SOUNDS = [WRONG_SOUND_1, WRONG_SOUND_2, WRONG_SOUND_3];
    private static readonly string[] COMPLETION_SOUNDS = [COMPLETION_SOUND_1, COMPLETION_SOUND_2, COMPLETION_SOUND_3];

    private string[] sequenceSounds = [];
    private int sequencePlayPointer;

    /// <summary>The first handler that is still alive. Each explore scene has its own.</summary>
    public static AudioHandler Instance { get; private set; } = null!;

    public required SoundSource audioSourceBg { get; init; }

    public required SoundSource audioSourceSound { get; init; }

    public required SoundSource audioSourceSpecialSound { get; init; }

    public static AudioHandler AddTo(Scene scene)
    {
        var speaker = scene.Child(nameof(AudioHandler));
        return speaker.Add(new AudioHandler
        {
            audioSourceBg = speaker.Add(new SoundSource()),
            audioSourceSound = speaker.Add(new SoundSource()),
            audioSourceSpecialSound = speaker.Add(new SoundSource()),
        });
    }

    /// <summary>Plays a sound of <see cref="AudioDatabase"/> on the voice source, and returns its seconds.</summary>
    public float PlaySound(string soundName) =>
        Play(audioSourceSound, EffectsFolder + soundName, GameStatus.isSFXEnabled);

    public void PlaySpecialSound(string soundName) =>
        Play(audioSourceSpecialSound, EffectsFolder + soundName, GameStatus.isSFXEnabled);

    public void PlayBg(string bgName, bool loop) =>
        Play(audioSourceBg, MusicFolder + bgName, GameStatus.isMusicEnabled, loop);

    public void PlaySplashScreenSound() => Play(audioSourceSound, SplashSound, GameStatus.isSFXEnabled);

    /// <summary>Speaks a word.</summary>
    public void PlayObjSound(string soundName)
    {
        var path = $"ObjectSounds/{soundName}_Vorin";
        PlaySound(path);
        Log.Info("Play Object Sound = " + path);
    }

    public void PlayObjSoundFromImageName(string imageName) => PlayObjSound(FetchSoundName(imageName, ObjectPart));

    public void PlayColorSoundFromImageName(string imageName) => PlayObjSound(FetchSoundName(imageName, ColorPart));

    public void PlayClassSoundFromImageName(string imageName) => PlayObjSound(FetchSoundName(imageName, CategoryPart));

    public void PlayNumberSound(int no) => PlayObjSound(no.ToString(CultureInfo.InvariantCulture));

    public void PlayLetterSound(byte asciiNo) => PlayLetterSound(((char)asciiNo).ToString());

    public void PlayLetterSound(string letter) => PlayObjSound(letter.ToLowerInvariant());

    public void PlayRandomCorrectSound() => PlayOneOf(CORRECT_SOUNDS);

    public void PlayRandomWrongSound() => PlayOneOf(WRONG_SOUNDS);

    public void PlayRandomCompletionSound() => PlayOneOf(COMPLETION_SOUNDS);

    /// <summary>Plays the sounds back to back, in place of any sequence that is still running.</summary>
    public void PlaySoundSequnece(params string[] sounds)
    {
        CancelCalls();
        (sequenceSounds, sequencePlayPointer) = (sounds, 0);
        PlaySequence();
    }

    /// <summary>Ends a sequence and silences the voice; the music and the special source play on.</summary>
    public void ResetSounds()
    {
        CancelCalls();
        audioSourceSound.Stop();
    }

    protected override void OnCreate() => Instance = Instance.IfAlive() ?? this;

    // The shell starts a track of its own with every scene that it opens.
    protected override void OnStart() => AudioManager.Instance.StopType<AudioManager.BG>();

    /// <summary>A sound that the parent has switched off runs muted, so that the games keep their timing.</summary>
    private static float Play(SoundSource source, string path, bool isAudible, bool loop = false)
    {
        source.Stop();
        (source.Clip, source.Loops, source.Volume) = (Content.FindSound(path), loop, isAudible ? 1 : 0);
        source.Play();
        return source.Clip?.Seconds ?? 0;
    }

    private static string FetchSoundName(string imageName, int index) =>
        (imageName.Split('_').ElementAtOrDefault(index) ?? "").Split('$')[0].Replace('-', ' ');

    private void PlayOneOf(string[] sounds) => PlaySound(sounds[Chance.Range(0, sounds.Length)]);

    private void PlaySequence()
    {
        if (sequencePlayPointer >= sequenceSounds.Length)
        {
            Log.Info("Sequence Sounds Completed!");
            return;
        }

        var sound = sequenceSounds[sequencePlayPointer++];
        var length = PlaySound(sound);
        Log.Info(FormattableString.Invariant($"{sound} -> Time = {length}"));
        After(length, PlaySequence);
    }
}
