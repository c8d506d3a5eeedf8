namespace Wondertrails.LevelGames.Framework;

/// <summary>Reports a press on a cell a moment later, so that a flurry of presses counts once.</summary>
public sealed class FLNS_ClickHandler : Component, IPressHandler
{
    private const float delay = 0.1f;

    private double clickTime;
    private bool check;

    public delegate void OnClick(SceneObject gameObj);

    /// <summary>Raised with the cell, whether the finger is still on it or not.</summary>
    public event OnClick? onClick;

    void IPressHandler.OnPointerDown() => (clickTime, check) = (Clock.Now, true);

    protected override void OnStep()
    {
        if (check && Clock.Now - clickTime > delay)
        {
            check = false;
            onClick?.Invoke(Object);
        }
    }
}
