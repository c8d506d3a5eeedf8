using System.Globalization;
using static Wondertrails.Explore.Sound.AudioDatabase;

namespace Wondertrails.Explore.Sound;

/// <summary>The sound service of the explore scenes: music, one voice, and a special source for the applause.</summary>
/// <remarks>
/// New music or applause cuts the one before it on its own source. On the voice source nothing is cut: effects sound
/// at once, and instructions, words and praise take their turns in the mixer. A clip that does not exist is silence.
/// </remarks>
public sealed class AudioHandler : Component
{
    private const string EffectsFolder = "Audio/Effects/";
    private const string MusicFolder = "Audio/Bg/";
    private const string SplashSound = "Audio/MainApp/glimmerlylogosound";

    /// <summary>The shell's answer to a wrong move, which the explore games share.</summary>
    private const string RefusalSound = "Audio/" + nameof(AudioManager.RightWrongSFX.Wrong2);
    private const string InstructionsFolder = "Instructions/";
    private const string WordsFolder = "ObjectSounds/";

    // The places of the parts in a picture name such as "fruits_apple_2_red_#_eat".
    private const int CategoryPart = 0;
    private const int ObjectPart = 1;
    private const int ColorPart = 3;

    /// <summary>The character code before "A".</summary>
    private const int LetterBase = 64;

    private static readonly string[] CORRECT_SOUNDS = [CORRECT_SOUND_1, CORRECT_SOUND_2, CORRECT_SOUND_3];
    private static readonly string[] WRONG_SOUNDS = [WRONG_SOUND_1, WRONG_SOUND_2, WRONG_SOUND_3];
    private static readonly string[] COMPLETION_SOUNDS = [COMPLETION_SOUND_1, COMPLETION_SOUND_2, COMPLETION_SOUND_3];
    private static readonly string[] Praise = [.. CORRECT_SOUNDS, .. WRONG_SOUNDS, .. COMPLETION_SOUNDS];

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

    /// <summary>Plays a sound of <see cref="AudioDatabase"/> on the voice source.</summary>
    /// <returns>The seconds until it has ended, its wait for its turn included; 0 when it does not sound.</returns>
    public float PlaySound(string soundName)
    {
        var clip = Content.FindSound(EffectsFolder + soundName);
        audioSourceSound.Volume = GameStatus.isSFXEnabled ? 1 : 0;
        return audioSourceSound.PlayOneShot(clip, KindOf(soundName)) is { } wait ? wait + clip!.Seconds : 0;
    }

    /// <summary>Whether a voice line sounds now.</summary>
    public bool IsSpeaking => audioSourceSound.IsPlaying;

    /// <summary>The seconds that a sound of <see cref="AudioDatabase"/> lasts; 0 when it does not exist.</summary>
    public static float SecondsOf(string soundName) => Content.FindSound(EffectsFolder + soundName)?.Seconds ?? 0;

    public void PlaySpecialSound(string soundName) =>
        Play(audioSourceSpecialSound, EffectsFolder + soundName, GameStatus.isSFXEnabled);

    public void PlayBg(string bgName, bool loop) =>
        Play(audioSourceBg, MusicFolder + bgName, GameStatus.isMusicEnabled, loop, SoundKind.Music);

    public void PlaySplashScreenSound() => PlayEffect(SplashSound);

    /// <summary>Answers a wrong move at once, over any voice line, since it needs no turn of its own.</summary>
    public void PlayRefusal() => PlayEffect(RefusalSound);

    /// <summary>Speaks a word.</summary>
    public void PlayObjSound(string soundName)
    {
        var path = $"{WordsFolder}{soundName}_Vorin";
        PlaySound(path);
        Log.Info("Play Object Sound = " + path);
    }

    public void PlayObjSoundFromImageName(string imageName) => PlayObjSound(FetchSoundName(imageName, ObjectPart));

    /// <summary>The sound name of the word for what a picture shows, to speak in a sequence.</summary>
    public static string ObjSoundOf(string imageName) => $"{WordsFolder}{FetchSoundName(imageName, ObjectPart)}_Vorin";

    public void PlayColorSoundFromImageName(string imageName) => PlayObjSound(FetchSoundName(imageName, ColorPart));

    public void PlayClassSoundFromImageName(string imageName) => PlayObjSound(FetchSoundName(imageName, CategoryPart));

    public void PlayNumberSound(int no) => PlayObjSound(no.ToString(CultureInfo.InvariantCulture));

    public void PlayLetterSound(byte asciiNo) => PlayLetterSound(((char)asciiNo).ToString());

    public void PlayLetterSound(string letter) => PlayObjSound(letter.ToLowerInvariant());

    /// <summary>Says the letter of a picture such as "Capital_Letters_3", whose number is its place in the alphabet.</summary>
    public void PlayLetterSoundFromImageName(string imageName)
    {
        if (byte.TryParse(imageName.Split('_').ElementAtOrDefault(2), out var n) && n <= byte.MaxValue - LetterBase)
        {
            PlayLetterSound((byte)(LetterBase + n));
        }
    }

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
    private static void Play(
        SoundSource source, string path, bool isAudible, bool loop = false, SoundKind kind = SoundKind.Effect)
    {
        source.Stop();
        (source.Clip, source.Loops, source.Volume, source.Kind) = (Content.FindSound(path), loop, isAudible ? 1 : 0, kind);
        source.Play();
    }

    /// <summary>The table's instructions and praise, and the spoken words, are voice lines; the rest are effects.</summary>
    private static SoundKind KindOf(string soundName) =>
        soundName.StartsWith(InstructionsFolder, StringComparison.Ordinal) ? SoundKind.Instruction
        : soundName.StartsWith(WordsFolder, StringComparison.Ordinal) || Praise.Contains(soundName) ? SoundKind.Speech
        : SoundKind.Effect;

    private static string FetchSoundName(string imageName, int index) =>
        (imageName.Split('_').ElementAtOrDefault(index) ?? "").Split('$')[0].Replace('-', ' ');

    private void PlayEffect(string path)
    {
        audioSourceSound.Volume = GameStatus.isSFXEnabled ? 1 : 0;
        audioSourceSound.PlayOneShot(Content.FindSound(path));
    }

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
