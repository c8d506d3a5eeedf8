namespace Wondertrails.Shell.PlugIn.Parentalgate;

/// <summary>
/// The plug-in's own gate: a parent types a year of birth on a keypad. An accepted year turns green and is reported;
/// a refused one turns red, shakes and is cleared for a new try.
/// </summary>
public sealed class ParentalGate : Component
{
    public const int Digits = 4;

    /// <summary>How long the typed year shows before it is judged, and an accepted one before the gate closes.</summary>
    public const float Pause = 0.5f;

    /// <summary>The shake: so far to each side, and so far along the swing on each step, for two whole swings.</summary>
    public const float ShakeAmount = 10;
    public const float ShakeStep = 0.5f;

    public static readonly Color Accepted = Palette.Leaf.Lip;
    public static readonly Color Refused = Palette.Coral.Lip;

    private string typed = "";
    private RestingLook resting = null!;
    private RoutineHandle? checkCoroutine;

    /// <summary>Told true when a year is accepted, and false when the gate is left.</summary>
    internal Action<bool>? handler;

    public Label answerText { get; private set; } = null!;

    public required Label message { get; init; }

    public bool IsChecking => checkCoroutine is { IsRunning: true };

    /// <summary>The digit keys and the key that takes one back, which rest with the other gates.</summary>
    public Button[] keys { get; init; } = [];

    /// <summary>Adds a digit, unless a check is under way or the gates rest; the fourth one starts the check.</summary>
    public void ButtonPressed(string num)
    {
        if (IsChecking || GateRule.IsResting || typed.Length >= Digits)
        {
            return;
        }

        typed += num;
        answerText.Text = typed;
        if (typed.Length == Digits)
        {
            checkCoroutine = StartRoutine(Check());
        }
    }

    public void SetAnswerText(Label text)
    {
        answerText = text;
        answerText.Text = typed;
    }

    /// <summary>Takes back the last digit, unless a check is under way.</summary>
    public void TakeBack()
    {
        if (!IsChecking && typed.Length > 0)
        {
            typed = typed[..^1];
            answerText.Text = typed;
        }
    }

    public void SetMessageText(string msg) => message.Text = msg;

    public void Exit()
    {
        handler?.Invoke(false);
        handler = null;
        Object.Destroy();
    }

    protected override void OnStart()
    {
        resting = new RestingLook(message, keys);
        resting.ShowIfResting();
    }

    protected override void OnStep() => resting.Step();

    private Routine Check()
    {
        yield return Wait.Seconds(Pause);
        if (GateRule.Judge(typed))
        {
            answerText.Color = Accepted;
            yield return Wait.Seconds(Pause);
            var told = handler;
            handler = null;
            told?.Invoke(true);
            Object.Destroy();
            yield break;
        }

        var former = answerText.Color;
        answerText.Color = Refused;
        yield return Wait.For(ShakeTransform(answerText.Object));
        answerText.Color = former;
        typed = "";
        answerText.Text = "";
        resting.ShowIfResting();
    }

    private static Routine ShakeTransform(SceneObject shakeTransform)
    {
        var rest = shakeTransform.LocalPosition;
        for (var t = 0f; t <= 4 * MathF.PI; t += ShakeStep)
        {
            shakeTransform.LocalPosition = rest + new Vector2(MathF.Sin(t) * ShakeAmount, 0);
            yield return Wait.NextStep;
        }

        shakeTransform.LocalPosition = rest;
        yield return Wait.Seconds(Pause);
    }
}
