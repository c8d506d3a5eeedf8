namespace Wondertrails.Playtest.Rig;

/// <summary>The ways into the parents' overlays, walked by tapping as a parent does.</summary>
public static class ParentRoads
{
    /// <summary>Long enough for any overlay, and the dimmer, to come to rest.</summary>
    private const float SettleSeconds = 1.1f;

    /// <summary>Taps the topmost showing button of that name, and waits for the overlays to settle.</summary>
    public static void Choose(this TestApp app, string button)
    {
        app.Tap(Reachable(button));
        app.Wait(SettleSeconds);
    }

    /// <summary>The button of that name that a tap would reach; overlays below it may have one too.</summary>
    public static Button Reachable(string name) =>
        FindReachable(name) ?? throw new PlaytestFailure($"no button \"{name}\" can be reached");

    public static Button? FindReachable(string name) =>
        Director.FindAll<Button>().FirstOrDefault(button => button.Object.Name == name
            && PointerRouter.TargetAt(((Spot)button).OnScreen)?.FindInParents<Button>() == button);

    public static void EnterDigits(this TestApp app, string digits)
    {
        foreach (var digit in digits)
        {
            app.Tap($"Key {digit}");
        }
    }

    /// <summary>Whether the shell's parental gate is the top overlay, coming up or up.</summary>
    public static bool IsGateOpen => UIOverlayHandler.instance.currentOverlay is ParentalGateHandler;

    /// <summary>Waits for the gate to come up, and for any rest after a toddler's tries to end, and passes it.</summary>
    public static void PassGate(this TestApp app)
    {
        app.WaitUntil(() => ParentalGateHandler.Instance.ParentalGate.LocalPosition == Vector2.Zero, "the gate");
        app.WaitUntil(() => !GateRule.IsResting, "the gate's rest", (float)GateRest.LongestRestSeconds + 1);
        app.EnterDigits("1988");
        app.Wait(SettleSeconds);
    }

    /// <summary>From the splash screen.</summary>
    public static void GoToGate(this TestApp app)
    {
        app.GoToLanding();
        app.Choose("Settings");
    }

    /// <summary>From the splash screen.</summary>
    public static void GoToSettings(this TestApp app)
    {
        app.GoToGate();
        app.PassGate();
    }

    /// <summary>From the settings to a form that is ready to be sent.</summary>
    public static void FillInWorkbookForm(this TestApp app, string email)
    {
        app.Choose("Free workbook");
        app.Tap("Email field");
        app.Type(email);
        app.Choose("Tick box");
    }
}
