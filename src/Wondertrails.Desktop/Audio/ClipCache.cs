using Wondertrails.Desktop.Files;

namespace Wondertrails.Desktop.Audio;

/// <summary>Opens clips off the main thread: long ones as streams, short ones decoded once and kept a while.</summary>
internal sealed class ClipCache
{
    private const float LongestKeptSeconds = 3;
    private const float BudgetSeconds = 30;

    /// <summary>The most recently played comes last.</summary>
    private readonly OrderedDictionary<SoundClip, Task<DecodedClip>> kept = [];

    public async Task<ISampleReader> Open(SoundClip clip)
    {
        var path = ContentLibrary.PathOfSound(clip.Name);
        if (clip.Seconds > LongestKeptSeconds)
        {
            return await Task.Run(() => new OggFile(path));
        }

        if (!kept.Remove(clip, out var decoding))
        {
            decoding = Task.Run(() =>
            {
                using var file = new OggFile(path);
                return DecodedClip.From(clip, file);
            });
        }

        kept.Add(clip, decoding);
        while (kept.Keys.Sum(each => each.Seconds) > BudgetSeconds)
        {
            kept.RemoveAt(0);
        }

        return (await decoding).Open();
    }
}
