namespace Wondertrails.Engine.Sound;

/// <summary>The voices that sound now. Their timing is kept here, so it is the same without a speaker.</summary>
public static class Mixer
{
    private static readonly List<Voice> voices = [];

    public static event Action<Voice>? VoiceStarted;

    public static IReadOnlyList<Voice> Voices => voices;

    /// <summary>Silences the whole app, without touching any switch or timing.</summary>
    public static bool IsMuted { get; set; }

    internal static Voice Start(SoundSource source, SoundClip clip, bool loops)
    {
        var voice = new Voice(source, clip, loops);
        voices.Add(voice);
        VoiceStarted?.Invoke(voice);
        return voice;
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
        foreach (var voice in voices)
        {
            voice.WasStopped |= voice.Source == source;
        }

        voices.RemoveAll(static voice => voice.IsOver);
    }

    internal static void Step()
    {
        foreach (var voice in voices)
        {
            voice.Elapsed += Clock.Delta;
        }

        voices.RemoveAll(static voice => voice.IsOver);
    }
}
