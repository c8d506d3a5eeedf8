namespace Wondertrails.Shell.Overlays.Views;

/// <summary>A line on the settings that tells the parent, each time they open, that progress is not kept.</summary>
internal sealed class SavingWarning : Component
{
    public const string Text = "Progress is not being saved: this computer's disk may be full.";

    public required Label Line { get; init; }

    public static void Add(SceneObject sheet, Vector2 at)
    {
        var holder = sheet.Child("Saving warning", at);
        var line = holder.AddText(Text, 34, Vector2.Zero, new Vector2(1200, 50));
        line.Color = Palette.Coral.Lip;
        holder.Add(new SavingWarning { Line = line });
    }

    protected override void OnEnable() => Line.Object.IsActive = Preferences.IsFailing;
}
