/*
 * Checks how the Mixer shares out sound between sources: which voices sound, which lines wait or
 * are dropped, and how loud each one is. Tests ask a SoundSource to play, pass game time, and then
 * read Mixer.Voices, which holds what sounds now and not the lines that wait. PlayOneShot returns
 * the seconds until the clip begins, or null if it was refused. LineDropped reports lines that
 * never sounded, and VoiceCut those stopped midway.
 */
namespace Wondertrails.Tests.Engine;

public sealed class SoundTests : EngineTest
{
    /// <summary>
    /// The second argument is the length in seconds, from which the waiting times expected below
    /// follow.
    /// </summary>
    private static readonly SoundClip Word = new("Word", 0.5f);
    private static readonly SoundClip Sentence = new("Sentence", 2);
    private static readonly SoundClip Beep = new("Beep", 0.2f);
    private static readonly SoundClip Tune = new("Tune", 60);

    [Fact]
    public void A_source_plays_from_its_first_one_shot_to_the_end_of_its_last_at_its_present_volume()
    {
        var source = Root.Add(new SoundSource());
        source.PlayOneShot(Sentence);
        source.PlayOneShot(Word);
        Assert.True(source.IsPlaying);

        source.Volume = 0.25f;
        // Word ended after 0.5 seconds and Sentence has 0.05 left. The new volume reaches a voice
        // that had already begun.
        Pass(1.95f);
        Assert.Equal([(Sentence, 0.25f)], Mixer.Voices.Select(voice => (voice.Clip, voice.Volume)));
        Pass(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_loop_that_a_component_starts_as_it_is_created_sounds_once_until_its_scene_goes()
    {
        var source = new SoundSource { Clip = Word, Loops = true };
        Load(scene =>
        {
            // The probe stands before the source in the scene, so the request to play comes from a
            // component added earlier.
            scene.Add(new Probe("game", Journal) { WhenCreated = source.Play });
            scene.Add(source);
        });
        Assert.True(source.IsPlaying);

        source.Play();
        // Three seconds are six laps of Word, and neither the laps nor the second Play adds a
        // voice.
        Pass(3);
        Assert.Single(Mixer.Voices);

        Load(_ => { });
        Assert.Empty(Mixer.Voices);
    }

    [Fact]
    public void A_voice_line_waits_its_turn_or_is_dropped_if_it_would_come_a_second_late_and_effects_do_not_wait()
    {
        var (source, other) = (Root.Add(new SoundSource()), Root.Add(new SoundSource()));
        List<SoundClip> dropped = [], cut = [];
        Mixer.LineDropped += (clip, _) => dropped.Add(clip);
        Mixer.VoiceCut += voice => cut.Add(voice.Clip);
        source.PlayOneShot(Sentence, SoundKind.Instruction);
        Pass(0.5f);
        // Sentence has 1.5 seconds left, which is too long to wait.
        Assert.Null(other.PlayOneShot(Word, SoundKind.Speech));

        Pass(0.7f);
        // After 1.2 seconds 0.8 are left, so this word may wait. The next one would come after it
        // too, at 0.8 + 0.5 = 1.3 seconds, and is refused.
        Assert.Equal(0.8f, other.PlayOneShot(Word, SoundKind.Speech)!.Value, 0.02f);
        Assert.Null(source.PlayOneShot(Word, SoundKind.Speech));
        Assert.Equal(0, other.PlayOneShot(Beep));
        Assert.Equal([Sentence, Beep], Mixer.Voices.Select(voice => voice.Clip));
        Assert.Equal([Word, Word], dropped);

        // The sentence has ended, so the word that waited sounds, and the next word waits for it in turn.
        Pass(0.85f);
        Assert.Equal([Word], Mixer.Voices.Select(voice => voice.Clip));
        // The time is now 2.05 and the waiting word began at 2, so about 0.45 seconds of it
        // remain.
        Assert.InRange(source.PlayOneShot(Word, SoundKind.Speech)!.Value, 0.4f, 0.5f);
        Pass(Word.Seconds);
        Assert.Equal((true, true), (Mixer.IsSpeaking, source.IsPlaying));

        // The second word has begun by now, so stopping it counts as a cut and not as a drop.
        source.Stop();
        Assert.Equal((false, 2), (Mixer.IsSpeaking, dropped.Count));
        Assert.Equal([Word], cut);
    }

    [Fact]
    public void An_instruction_goes_ahead_of_the_words_that_wait_which_are_dropped_and_waits_only_for_what_sounds()
    {
        var (game, answers) = (Root.Add(new SoundSource()), Root.Add(new SoundSource()));
        var praise = new SoundClip("Praise", 1.5f);
        List<SoundClip> dropped = [], cut = [];
        Mixer.LineDropped += (clip, _) => dropped.Add(clip);
        Mixer.VoiceCut += voice => cut.Add(voice.Clip);

        // Quick wrong moves: the first answer sounds, the next two wait behind it.
        answers.PlayOneShot(praise, SoundKind.Speech);
        answers.PlayOneShot(Word, SoundKind.Speech);
        answers.PlayOneShot(Word, SoundKind.Speech);
        // The instruction waits for the 1.5 seconds of praise and for no word.
        Assert.Equal(1.5f, game.PlayOneShot(Sentence, SoundKind.Instruction)!.Value, 0.01f);
        Assert.Equal([Word, Word], dropped);

        // An answer asked for now waits behind the instruction, by the usual rule.
        Assert.Null(answers.PlayOneShot(Word, SoundKind.Speech));
        Pass(praise.Seconds + 0.02f);
        Assert.Equal([Sentence], Mixer.Voices.Select(voice => voice.Clip));

        // Only another instruction can make one too late.
        Assert.Null(game.PlayOneShot(Sentence, SoundKind.Instruction));
        Pass(Sentence.Seconds);
        Assert.Empty(cut);
        Assert.Equal([Word, Word, Word, Sentence], dropped);
    }

    [Fact]
    public void Music_goes_down_by_eight_decibels_under_a_voice_line_and_comes_back_over_a_sixth_of_a_second()
    {
        var music = Root.Add(new SoundSource { Clip = Tune, Loops = true, Kind = SoundKind.Music });
        music.Play();
        var tune = Assert.Single(Mixer.Voices);
        // Lets the music finish its own rise first, so that a change of level after this comes
        // from the voice line.
        Pass(Mixer.FadeInSeconds);
        Root.Add(new SoundSource()).PlayOneShot(Word, SoundKind.Speech);
        Step();
        Assert.InRange(Decibels(tune.Volume), -1, -0.5f);

        Pass(Mixer.DuckSeconds / 2);
        // About half of the time brings about half of the eight decibels.
        Assert.InRange(Decibels(tune.Volume), -4.6f, -3.4f);
        Pass(Mixer.DuckSeconds);
        Assert.Equal(-8, Decibels(tune.Volume), 0.01f);

        // Word ends during this pass, with one and a half times DuckSeconds to spare, enough for
        // the music to come all the way back.
        Pass(Word.Seconds);
        Assert.Equal(0, Decibels(tune.Volume), 0.01f);
        Root.Add(new SoundSource()).PlayOneShot(Beep);
        Pass(0.1f);
        Assert.Equal(1, tune.Volume);
    }

    [Fact]
    public void Music_rises_from_silence_each_time_that_it_starts_and_the_host_steps_at_full_pace_meanwhile()
    {
        var music = Root.Add(new SoundSource { Clip = Tune, Loops = true, Kind = SoundKind.Music });
        for (var start = 0; start < 2; start++)
        {
            music.Play();
            // On the second lap the earlier voice may still be listed, marked as stopped; the
            // filter picks the new one.
            var tune = Mixer.Voices.Single(voice => !voice.WasStopped);
            List<float> levels = [tune.Volume];
            for (; tune.Elapsed < Mixer.FadeInSeconds; levels.Add(tune.Volume))
            {
                Assert.Equal(Pace.Full, Runtime.Pace);
                Step();
            }

            Assert.Equal(0, levels[0]);
            // A gain between about 0.0003 and 0.01, so the first step is barely heard.
            Assert.InRange(Decibels(levels[1]), -70, -40);
            // Equal to its own sorted copy, the list of levels never falls.
            Assert.Equal(levels.Order(), levels);
            Assert.Equal((1, Pace.Still), (tune.Volume, Runtime.Pace));
        }
    }

    [Fact]
    public void An_effect_asked_for_many_times_at_once_starts_once_and_a_later_one_starts_again()
    {
        var (source, other) = (Root.Add(new SoundSource()), Root.Add(new SoundSource()));
        for (var copy = 0; copy < 19; copy++)
        {
            // Each request is answered with 0, as if it had started, though one voice serves all
            // of them, whichever source asked.
            Assert.Equal(0, (copy % 2 == 0 ? source : other).PlayOneShot(Beep));
        }

        source.PlayOneShot(Word);
        Step();
        other.PlayOneShot(Beep);
        Assert.Equal([Beep, Word], Mixer.Voices.Select(voice => voice.Clip));

        // Once RepeatSeconds have gone by, the same clip gets a second voice, even while the first
        // still sounds.
        Pass(Mixer.RepeatSeconds);
        other.PlayOneShot(Beep);
        Assert.Equal([Beep, Word, Beep], Mixer.Voices.Select(voice => voice.Clip));

        // Loops are asked for one by one, and each is its own.
        other.Clip = source.Clip = Beep;
        (other.Loops, source.Loops) = (true, true);
        (source.Kind, other.Kind) = (SoundKind.Effect, SoundKind.Effect);
        source.Play();
        other.Play();
        Assert.Equal(2, Mixer.Voices.Count(voice => voice.Loops));
    }

    [Fact]
    public void Effects_go_down_under_an_instruction_but_not_under_other_speech()
    {
        var (effects, voice) = (Root.Add(new SoundSource()), Root.Add(new SoundSource()));
        // Tune is a minute long, so this effect outlasts both voice lines.
        effects.PlayOneShot(Tune);
        var effect = Assert.Single(Mixer.Voices);
        voice.PlayOneShot(Word, SoundKind.Speech);
        Pass(Word.Seconds + Mixer.DuckSeconds);
        Assert.Equal(1, effect.Volume);

        voice.PlayOneShot(Sentence, SoundKind.Instruction);
        Pass(Mixer.DuckSeconds);
        Assert.Equal(Mixer.EffectDuckDecibels, Decibels(effect.Volume), 0.01f);
        effects.PlayOneShot(Beep);
        // An effect that begins during the instruction is at the lowered level from the start and
        // does not slide down to it.
        Assert.Equal(Mixer.EffectDuckDecibels, Decibels(Mixer.Voices[^1].Volume), 0.01f);

        // The instruction ends with DuckSeconds of this pass left, just what the effect needs to
        // rise again.
        Pass(Sentence.Seconds);
        Assert.Equal(1, effect.Volume);
    }

    /// <summary>
    /// Turns a gain into decibels: 1 gives 0, and about 0.4 gives -8. Silence gives minus infinity,
    /// so a level of 0 is compared as a gain.
    /// </summary>
    private static float Decibels(float gain) => 20 * MathF.Log10(gain);
}
