namespace Wondertrails.Shell.PlugIn.Parentalgate;

/// <summary>A key of the gate's keypad; its object is named after the digit it types.</summary>
public sealed class PGButton : Component
{
    public required ParentalGate parentalGate { get; init; }

    public void Pressed() => parentalGate.ButtonPressed(Object.Name);
}
