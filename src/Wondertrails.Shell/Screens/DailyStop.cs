namespace Wondertrails.Shell.Screens;

/// <summary>One stop of the daily path: a game's picture under a lamp.</summary>
public sealed class DailyStop : Component
{
    public required Button Button { get; init; }

    public required Image Thumbnail { get; init; }

    public required Image Lamp { get; init; }

    public required Sprite lightON { get; init; }

    public required Sprite lightOFF { get; init; }

    /// <summary>Covers a stop whose turn has not come.</summary>
    public required SceneObject Lock { get; init; }

    /// <summary>Calls the child to the stop whose turn it is.</summary>
    public required SceneObject Invitation { get; init; }

    public void Show(Sprite thumbnail, bool isFinished, bool isNext)
    {
        Thumbnail.Sprite = thumbnail;
        Lamp.Sprite = isFinished ? lightON : lightOFF;
        Button.IsInteractable = isNext;
        Invitation.IsActive = isNext;
        Lock.IsActive = !isFinished && !isNext;
    }
}
