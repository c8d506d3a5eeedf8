namespace Wondertrails.Shell.Screens;

/// <summary>Fills the progress bar on its object by how far the child has come in a game.</summary>
public sealed class SliderHandler : Component
{
    /// <summary>The game's level key.</summary>
    public required string currGameName { get; init; }

    public required int totalLvls { get; init; }

    protected override void OnCreate()
    {
        var slider = Object.Get<ProgressBar>();
        slider.Value = (float)Math.Min(LevelProgress.Reached(currGameName), totalLvls) / totalLvls;
        Log.Info(FormattableString.Invariant($"Slider Value = {slider.Value}"));
    }
}
