namespace Wondertrails.Engine.Sound;

/// <summary>The voices that sound now. Their timing is kept here, so it is the same without a speaker.</summary>
/// <remarks>
/// Voice lines take turns: one that is asked for while another sounds waits for it to end, and is dropped if it
/// would then start more than <see cref="MostLateSeconds"/> late. An instruction goes first: the words and praise that
/// wait yield to it and are dropped, and only other instructions can make it too late. Effects and music start at
/// once, and the music is lowered by <see cref="DuckDecibels"/> while a voice line sounds. An effect asked for again as it starts is heard
/// once, no more than <see cref="MostCopies"/> of one effect sound together, effects go down by
/// <see cref="EffectDuckDecibels"/> under an instruction, and music fades in as it starts and out as it stops.
/// </remarks>
public static class Mixer
{
    /// <summary>The longest that a voice line waits for its turn; a line that would wait longer is not heard.</summary>
    public const float MostLateSeconds = 1;

    /// <summary>How far the music is lowered under a voice line.</summary>
    public const float DuckDecibels = -8;

    /// <summary>How long the music takes to go down to its lowered level, and to come back.</summary>
    public const float DuckSeconds = 0.15f;

    /// <summary>How far effects are lowered under an instruction, so that none covers its first words.</summary>
    public const float EffectDuckDecibels = -6;

    /// <summary>
    /// An effect asked for again this soon after the same clip started is not started twice: copies that begin
    /// together only add up to one louder burst.
    /// </summary>
    public const float RepeatSeconds = 0.05f;

    /// <summary>
    /// How many copies of one effect sound at once, however quickly it is asked for, as box after box of a swipe
    /// asks: more would pile up louder than the voice.
    /// </summary>
    public const int MostCopies = 2;

    /// <summary>How long music takes to rise from silence to its level, each time that it starts.</summary>
    public const float FadeInSeconds = 0.5f;

    /// <summary>
    /// How long music takes to fall silent, each time that it stops: by its switch, with its scene, or for the next
    /// screen's track, which rises meanwhile. The voice has left the mixer already; only the speaker still sounds it.
    /// </summary>
    public const float FadeOutSeconds = 0.4f;

    private static readonly List<Voice> voices = [];
    private static readonly List<Turn> turns = [];
    private static float duck;
    private static float effectDuck;

    public static event Action<Voice>? VoiceStarted;

    /// <summary>Raised for a voice that is stopped before its end, by its source, its scene or a newer copy.</summary>
    public static event Action<Voice>? VoiceCut;

    /// <summary>Raised with a voice line that would have waited too long, and so never sounds.</summary>
    public static event Action<SoundClip, SoundKind>? LineDropped;

    public static IReadOnlyList<Voice> Voices => voices;

    /// <summary>Silences the whole app, without touching any switch or timing.</summary>
    public static bool IsMuted { get; set; }

    /// <summary>Whether a voice line sounds or waits for its turn.</summary>
    public static bool IsSpeaking => turns.Count > 0 || voices.Exists(static voice => voice.IsLine && !voice.IsOver);

    /// <summary>What the music's volume is multiplied by now: 1, or less while a voice line sounds.</summary>
    public static float MusicGain => MathF.Pow(10, duck / 20);

    /// <summary>What the effects' volume is multiplied by now: 1, or less while an instruction sounds.</summary>
    public static float EffectGain => MathF.Pow(10, effectDuck / 20);

    private static bool IsInstructing =>
        voices.Exists(static voice => voice.Kind == SoundKind.Instruction && !voice.IsOver);

    internal static Voice Start(SoundSource source, SoundClip clip, bool loops, SoundKind kind)
    {
        var voice = new Voice(source, clip, loops, kind);
        voices.Add(voice);
        VoiceStarted?.Invoke(voice);
        return voice;
    }

    /// <summary>
    /// Starts an effect once, unless the same clip has only just started, on this source or another. When
    /// <see cref="MostCopies"/> of it sound already, the oldest makes way.
    /// </summary>
    internal static void StartEffect(SoundSource source, SoundClip clip)
    {
        var (copies, oldest) = (0, default(Voice));
        foreach (var voice in voices)
        {
            if (voice.Clip == clip && !voice.Loops && !voice.IsOver)
            {
                if (voice.Elapsed < RepeatSeconds)
                {
                    return;
                }

                (copies, oldest) = (copies + 1, oldest ?? voice);
            }
        }

        if (copies >= MostCopies)
        {
            Cut(oldest!);
        }

        Start(source, clip, loops: false, SoundKind.Effect);
    }

    /// <summary>Starts a voice line now, or when the lines before it have ended.</summary>
    /// <returns>The seconds until it starts, or null when it would start too late and is dropped.</returns>
    internal static float? Speak(SoundSource source, SoundClip clip, SoundKind kind)
    {
        // A child who cannot read has only the voice to say what to do: an instruction is never lost to an answer.
        var isInstruction = kind == SoundKind.Instruction;
        if (isInstruction)
        {
            DropWaiting(SoundKind.Speech);
        }

        var wait = SecondsToTurn();
        var late = isInstruction ? wait - SecondsSounding() + SecondsSounding(SoundKind.Instruction) : wait;
        if (late > MostLateSeconds)
        {
            LineDropped?.Invoke(clip, kind);
            return null;
        }

        if (wait > 0 || turns.Count > 0)
        {
            turns.Add(new Turn(source, clip, kind));
        }
        else
        {
            Start(source, clip, loops: false, kind);
        }

        return wait;
    }

    internal static bool IsSounding(SoundSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source && !voice.IsOver)
            {
                return true;
            }
        }

        return false;
    }

    internal static void Stop(SoundSource source)
    {
        turns.RemoveAll(turn => turn.Source == source);
        foreach (var voice in voices)
        {
            if (voice.Source == source)
            {
                Cut(voice);
            }
        }

        voices.RemoveAll(static voice => voice.IsOver);
    }

    internal static void Cut(Voice voice)
    {
        var wasSounding = !voice.IsOver;
        voice.WasStopped = true;
        if (wasSounding)
        {
            VoiceCut?.Invoke(voice);
        }
    }

    /// <summary>
    /// Whether the music or the effects are being lowered or raised, or music fades in: a change that every step has a
    /// share in.
    /// </summary>
    internal static bool IsGliding =>
        duck != (IsSpeaking ? DuckDecibels : 0)
        || effectDuck != (IsInstructing ? EffectDuckDecibels : 0)
        || voices.Exists(static voice => voice.Kind == SoundKind.Music && voice.Elapsed < FadeInSeconds);

    /// <summary>Seconds until the first voice that does not loop ends; the next line in turn begins then.</summary>
    internal static double SecondsToNextEnd
    {
        get
        {
            var seconds = double.PositiveInfinity;
            foreach (var voice in voices)
            {
                seconds = voice.Loops || voice.IsOver ? seconds : Math.Min(seconds, voice.Clip.Seconds - voice.Elapsed);
            }

            return seconds;
        }
    }

    internal static void Step()
    {
        foreach (var voice in voices)
        {
            voice.Elapsed += Clock.Delta;
        }

        voices.RemoveAll(static voice => voice.IsOver);
        while (turns.Count > 0 && SecondsSounding() == 0)
        {
            var (source, clip, kind) = turns[0];
            turns.RemoveAt(0);
            Start(source, clip, loops: false, kind);
        }

        duck = Glide(duck, IsSpeaking ? DuckDecibels : 0);
        effectDuck = Glide(effectDuck, IsInstructing ? EffectDuckDecibels : 0);
    }

    /// <summary>One step of a level's way to its target, at the pace at which the music is lowered.</summary>
    private static float Glide(float decibels, float target)
    {
        var step = -DuckDecibels * Clock.Delta / DuckSeconds;
        return Math.Clamp(target, decibels - step, decibels + step);
    }

    /// <summary>How long the voice lines that sound and wait now will take.</summary>
    private static float SecondsToTurn()
    {
        var seconds = SecondsSounding();
        foreach (var turn in turns)
        {
            seconds += turn.Clip.Seconds;
        }

        return seconds;
    }

    /// <summary>Drops the lines of a kind that wait for their turn.</summary>
    private static void DropWaiting(SoundKind kind)
    {
        foreach (var turn in turns.FindAll(turn => turn.Kind == kind))
        {
            turns.Remove(turn);
            LineDropped?.Invoke(turn.Clip, turn.Kind);
        }
    }

    /// <summary>How long the voice lines that sound now, or those of one kind, have still to go.</summary>
    private static float SecondsSounding(SoundKind? kind = null)
    {
        var seconds = 0f;
        foreach (var voice in voices)
        {
            if (voice.IsLine && !voice.IsOver && (kind is null || voice.Kind == kind))
            {
                seconds = MathF.Max(seconds, voice.Clip.Seconds - voice.Elapsed);
            }
        }

        return seconds;
    }

    private readonly record struct Turn(SoundSource Source, SoundClip Clip, SoundKind Kind);
}
