namespace Wondertrails.Shell.Film;

/// <summary>
/// Plays a short film into its frame. The app carries its films, drawn in code, so only a link to one of them is
/// ever prepared; a link to a video elsewhere never is, and its frame keeps its still look.
/// </summary>
public sealed class FilmPlayer : Component
{
    private SceneObject? reel;

    /// <summary>The size of the frame, in canvas units.</summary>
    public required Vector2 FrameSize { get; init; }

    /// <summary>What to play: the link of one of the app's own films, or any other address.</summary>
    public string url { get; set; } = "";

    public bool isPrepared { get; private set; }

    public bool isPlaying { get; private set; }

    /// <summary>Raised when a film has played to its end.</summary>
    public event Action<FilmPlayer>? loopPointReached;

    /// <summary>Readies the film of the link, when it is one of the app's own.</summary>
    public void Prepare() => isPrepared = IntroFilm.IsItsLink(url);

    /// <summary>Plays the prepared film from its start; a film that is playing goes on.</summary>
    public void Play()
    {
        if (!isPrepared || isPlaying)
        {
            return;
        }

        Stop();
        isPlaying = true;
        reel = Object.Child("Reel");
        reel.Add(new ClipArea { Size = FrameSize });
        StartRoutine(Roll(reel));
    }

    /// <summary>Stops the film and takes it off the frame.</summary>
    public void Stop()
    {
        StopAllRoutines();
        reel?.Destroy();
        reel = null;
        isPlaying = false;
    }

    private Routine Roll(SceneObject into)
    {
        yield return Wait.For(IntroFilm.Play(into, FrameSize));
        isPlaying = false;
        loopPointReached?.Invoke(this);
    }
}
