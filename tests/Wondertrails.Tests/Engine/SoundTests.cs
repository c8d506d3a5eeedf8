namespace Wondertrails.Tests.Engine;

public sealed class SoundTests : EngineTest
{
    private static readonly SoundClip Word = new("Word", 0.5f);
    private static readonly SoundClip Sentence = new("Sentence", 2);

    [Fact]
    public void A_source_plays_from_its_first_one_shot_to_the_end_of_its_last_at_its_present_volume()
    {
        var source = Root.Add(new SoundSource());
        source.PlayOneShot(Sentence);
        source.PlayOneShot(Word);
        Assert.True(source.IsPlaying);

        source.Volume = 0.25f;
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
            scene.Add(new Probe("game", Journal) { WhenCreated = source.Play });
            scene.Add(source);
        });
        Assert.True(source.IsPlaying);

        source.Play();
        Pass(3);
        Assert.Single(Mixer.Voices);

        Load(_ => { });
        Assert.Empty(Mixer.Voices);
    }
}
