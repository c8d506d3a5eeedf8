namespace Wondertrails.LevelGames.Framework.Lines;

/// <summary>Judges the lines between two sets of pictures, and keeps those that join partners.</summary>
public sealed class LineConnector : LineDrawer
{
    /// <summary>Raised after each right line.</summary>
    public static event Action? OnLineConnect;

    /// <summary>Raised after each line that ended on a wrong picture.</summary>
    public event Action? Refused;

    protected override bool TakesInput => MinigameBase.IsAnimationDone;

    protected override void OnLineDrawn(Connectable startPoint, Connectable endPoint)
    {
        if (startPoint.inverted == endPoint.inverted || startPoint.Index != endPoint.ConnectionId)
        {
            AudioManager.Instance.PlayOneShot(RightWrongSFX.Wrong3);
            Refused?.Invoke();
            return;
        }

        AudioManager.Instance.PlayOneShot(RightWrongSFX.Right1);
        Join(startPoint, endPoint);
        OnLineConnect?.Invoke();
    }
}
