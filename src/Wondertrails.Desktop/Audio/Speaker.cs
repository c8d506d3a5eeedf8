/*
 * Carries voices from the engine's Mixer to an SDL audio stream. VoiceStarted collects new voices
 * in a list, and Update turns each into a Track, hands it to the Mix and copies later changes of
 * volume and stop onto it. SDL calls Feed whenever it wants data, and Feed pulls blocks from the
 * same Mix, so the Mix is where the two sides meet.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Wondertrails.Desktop.Audio;

/// <summary>Sounds the engine's voices on the default audio device.</summary>
public sealed unsafe class Speaker : IDisposable
{
    private readonly ClipCache clips = new();
    private readonly List<Voice> started = [];
    private readonly List<(Voice Voice, Track Track)> sounding = [];
    private readonly ILogSink log;
    private SDL_AudioStream* stream;
    private GCHandle<Mix> mix;

    /// <summary>Without a device the speaker stays silent; the engine keeps the timing either way.</summary>
    public Speaker(ILogSink log)
    {
        this.log = log;
        // Native code can't hold a managed reference, so Feed gets this handle as a pointer. It
        // must exist before Open passes it on.
        mix = new GCHandle<Mix>(new Mix(log));
        Open();
    }

    /// <summary>Starts the voices that began since the last call, and passes on changes to the others.</summary>
    public void Update()
    {
        var known = sounding.Count;
        foreach (var voice in started)
        {
            var track = new Track(clips.Open(voice.Clip), voice.Loops) { FadeOutSeconds = voice.FadeOutSeconds };
            sounding.Add((voice, track));
        }

        started.Clear();
        // Runs backwards so that a removal doesn't shift the entries still to be visited.
        for (var index = sounding.Count - 1; index >= 0; index--)
        {
            var (voice, track) = sounding[index];
            (track.Volume, track.IsStopped) = (voice.Volume, voice.WasStopped);
            // Entries from known onwards were added in this call. They join the mix only now that
            // volume and stop are set, or their first block could sound at the default volume of
            // 1.
            if (index >= known)
            {
                mix.Target.Add(track);
            }

            // This only ends the updates. The track stays in the mix with the state just copied,
            // so a stopped one can still fade out.
            if (!Mixer.Voices.Contains(voice))
            {
                sounding.RemoveAt(index);
            }
        }
    }

    /// <summary>Closes the device for the pause: one that is only paused is still fed silence, at a cost.</summary>
    public void SetPaused(bool paused)
    {
        SDL_DestroyAudioStream(stream);
        stream = null;
        if (!paused)
        {
            Open();
        }
    }

    public void Dispose()
    {
        Mixer.VoiceStarted -= started.Add;
        // The stream must go before the handle is freed, since Feed reaches the Mix through it.
        SetPaused(true);
        mix.Dispose();
    }

    private void Open()
    {
        // Open runs again after each pause, so removing the handler first keeps it from being
        // added twice. Without a device it stays off, and no voices pile up.
        Mixer.VoiceStarted -= started.Add;
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_AUDIO) != 0 || SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mix.Channels, freq = Mix.Rate };
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mix>.ToIntPtr(mix));
        }

        if (stream is null)
        {
            log.Write(LogLevel.Warning, $"There is no audio device, so the app is silent: {SDL_GetError()}");
            return;
        }

        Mixer.VoiceStarted += started.Add;
        // SDL opens such a stream paused.
        SDL_ResumeAudioStreamDevice(stream);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(IntPtr handle, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        const int BlockBytes = Mix.BlockSamples * sizeof(float);
        var mix = GCHandle<Mix>.FromIntPtr(handle).Target;
        // Only whole blocks are put, of 512 * 4 = 2,048 bytes: a request for 3,000 gets two, and
        // the stream keeps the surplus for later.
        for (; neededBytes > 0; neededBytes -= BlockBytes)
        {
            fixed (float* block = mix.NextBlock())
            {
                SDL_PutAudioStreamData(stream, (IntPtr)block, BlockBytes);
            }
        }
    }
}
