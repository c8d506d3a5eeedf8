/*
 * Checks how AudioHandler turns names into clips and how its voices share the Mixer: what waits,
 * what overlaps and what the parents' switches silence. All but the first test run in a bare scene
 * made by Start, which holds only the audio objects, so that each entry in app.Sounds comes from
 * the test itself. Timing is checked by stepping the app to just before or just after the end of a
 * clip.
 */
using Wondertrails.Explore.Sound;
using static Wondertrails.Explore.Sound.AudioDatabase;

namespace Wondertrails.Tests.Explore.Sound;

public class AudioHandlerTests
{
    private static AudioHandler Audio => AudioHandler.Instance;

    [Fact]
    public void Every_name_in_the_table_has_its_clip()
    {
        using var app = TestApp.Start();
        // Reflection picks up the public fields of the table, so a new name is covered without a
        // change here. BG1 and BG2 lie in the music folder, the rest among the effects.
        var paths = typeof(AudioDatabase).GetFields()
            .Select(key => (key.Name is "BG1" or "BG2" ? "Audio/Bg/" : "Audio/Effects/") + key.GetValue(null));

        Assert.All(paths, path => Assert.NotNull(Content.FindSound(path)));
    }

    [Fact]
    public void Words_are_cut_from_picture_names_letters_and_numbers()
    {
        using var app = Start();
        foreach (var speak in (Action[])
        [
            () => Audio.PlayObjSoundFromImageName("food_hot-dog_1_#_#_eat"),
            () => Audio.PlayColorSoundFromImageName("fruits_apple_2_red_#_eat"),
            () => Audio.PlayClassSoundFromImageName("domestic$birds_chicken_1_#_#_#"),
            () => Audio.PlayLetterSound(66),
            () => Audio.PlayNumberSound(12),
        ])
        {
            // Each word is heard out before the next is asked for, so that app.Sounds lists them
            // in the order of the calls.
            speak();
            app.WaitUntil(() => !Mixer.IsSpeaking, "the word to end");
        }

        // The parts of a picture's name are split at the underscores: the object is the second,
        // with its hyphen read as a space, the colour the fourth, and the class the first up to
        // the $. The letter comes as a character code, so 66 gives "b".
        string[] words = ["hot dog", "red", "domestic", "b", "12"];
        Assert.Equal(words.Select(word => $"Audio/Effects/ObjectSounds/{word}_Vorin"), app.Sounds);
    }

    [Fact]
    public void Nothing_cuts_an_instruction_a_word_waits_for_its_end_and_an_effect_sounds_at_once()
    {
        using var app = Start();
        GameStatus.isMusicEnabled = true;
        Audio.PlayBg(BG2, loop: true);
        var music = Assert.Single(Mixer.Voices);
        var seconds = Audio.PlaySound(INS_COPY_THE_PATTERN);
        // Stops half a second before the instruction ends, so the number has to wait while the
        // click does not.
        app.Wait(seconds - 0.5f);
        Audio.PlayNumberSound(3);
        Audio.PlaySound(BUTTON_CLICK);
        // A name without a clip returns a length of zero.
        Assert.Equal(0, Audio.PlaySound("nothing"));
        app.Step();
        // The query is lazy and runs anew at each use, so the check after the wait sees the voices
        // of that moment.
        var lines = Mixer.Voices.Where(voice => voice != music);
        // Fourteen characters are the length of "Audio/Effects/", which leaves the bare name.
        Assert.Equal([INS_COPY_THE_PATTERN, BUTTON_CLICK], lines.Select(voice => voice.Clip.Name[14..]));
        Assert.Equal(Mixer.MusicGain, music.Volume, 0.001f);
        Assert.InRange(Mixer.MusicGain, 0.3f, 0.5f);

        app.Wait(0.5f);
        Assert.EndsWith("ObjectSounds/3_Vorin", Assert.Single(lines).Clip.Name);
        Assert.Empty(app.Cut);
    }

    [Fact]
    public void The_applause_sounds_over_the_praise()
    {
        using var app = Start();
        Audio.PlayRandomCompletionSound();
        Audio.PlaySpecialSound(COMPLETION_CLAP);
        Assert.Equal(2, Mixer.Voices.Count);
    }

    [Fact]
    public void A_sequence_plays_back_to_back_until_it_is_reset()
    {
        using var app = Start();
        Audio.PlaySoundSequnece(INS_COPY_THE_PATTERN, CORRECT_SOUND_1, WRONG_SOUND_1);
        // The checks fall 0.05 s before and 0.05 s after the end of the first clip, so a longer
        // gap between the two would fail.
        app.Wait(Content.Sound("Audio/Effects/" + INS_COPY_THE_PATTERN)!.Seconds - 0.05f);
        Assert.Single(app.Sounds);
        app.Wait(0.1f);
        Assert.Equal(2, app.Sounds.Count);

        Audio.ResetSounds();
        Assert.False(Audio.audioSourceSound.IsPlaying);
        // Long enough for the third sound to start if the reset had left it in the queue.
        app.Wait(5);
        Assert.Equal(2, app.Sounds.Count);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_parents_switches_are_obeyed_without_changing_the_timing(bool music, bool effects)
    {
        using var app = Start();
        (GameStatus.isMusicEnabled, GameStatus.isSFXEnabled) = (music, effects);

        Audio.PlayBg(BG2, loop: true);
        // The length is returned even with effects off, so code that waits for a sound keeps its
        // pace.
        Assert.True(Audio.PlaySound(INS_COPY_THE_PATTERN) > 0);
        Audio.PlaySpecialSound(COMPLETION_CLAP);
        app.Wait(Mixer.FadeInSeconds);

        // Voices stand in the order they were started: music, instruction, applause. A
        // switched-off sound still has its voice, at volume zero, so music alone gives true,
        // false, false.
        Assert.Equal([music, effects, effects], Mixer.Voices.Select(voice => voice.Volume > 0));
    }

    private static TestApp Start() => TestApp.StartScene(scene =>
    {
        scene.Add(new AudioManager());
        AudioHandler.AddTo(scene);
    });
}
