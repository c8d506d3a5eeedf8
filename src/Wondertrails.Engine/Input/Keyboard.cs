namespace Wondertrails.Engine.Input;

/// <summary>The keys, for polling.</summary>
public static class Keyboard
{
    private static Key pressed;

    /// <summary>What was typed or pasted in this step.</summary>
    public static string TypedText { get; private set; } = "";

    /// <summary>Whether a text field has the focus, so that the host should offer text input.</summary>
    public static bool WantsText => TextField.Focused is not null;

    public static bool WentDown(Key key) => pressed == key;

    internal static void Read(InputSample sample) => (pressed, TypedText) = (sample.Key, sample.Text ?? "");
}
