namespace Wondertrails.Shell.Overlays;

/// <summary>Keeps children out of the parents' areas by asking for an adult's year of birth.</summary>
public sealed class ParentalGateHandler : UIOverlayBase
{
    private const float Duration = 0.5f;
    private const float ShakeStrength = 15;
    private const int ShakeSwings = 10;

    /// <summary>The colour of a refused year's digits, until the shake has cleared them.</summary>
    private static readonly Color RefusedInk = Palette.Coral.Lip;

    private string entry = "";
    private Color ink;
    private Action? _onAccessGranted;
    private bool _autoClearBlockerImage;
    private Tween? refusal;

    /// <summary>Off once the gate is passed or closed, though its keys still show as it leaves.</summary>
    private bool isAsking;

    private RestingLook resting = null!;

    public static ParentalGateHandler Instance { get; private set; } = null!;

    /// <summary>Where the gate waits below the screen.</summary>
    public static Vector2 Away => new(0, -3000);

    /// <summary>The panel that slides.</summary>
    public required SceneObject ParentalGate { get; init; }

    /// <summary>The part of the panel that shakes, so that a shake and a slide do not disturb each other.</summary>
    public required SceneObject Card { get; init; }

    public required Label[] Slots { get; init; }

    /// <summary>The question, which gives way to a calm message while the gates rest.</summary>
    public required Label Question { get; init; }

    /// <summary>The digit keys and the key that takes one back.</summary>
    public required Button[] Keys { get; init; }

    /// <summary>Opens the gate. The action runs a moment after a parent has passed it, and otherwise never.</summary>
    /// <param name="onAccessGranted">What the parent is let through to.</param>
    /// <param name="autoClearBlockerImage">Off when the action opens an overlay over the same dimmer.</param>
    public void ShowParentalGate(Action? onAccessGranted, bool autoClearBlockerImage)
    {
        (_onAccessGranted, _autoClearBlockerImage) = (onAccessGranted, autoClearBlockerImage);
        if (!isAsking)
        {
            // Only the top overlay's close button shows: the settings step aside while the gate asks over them.
            if (UIOverlayHandler.instance.currentOverlay is Settings settings)
            {
                UIOverlayHandler.SendToBackground(settings);
            }

            UIOverlayHandler.instance.ShowOverlay(this);
        }

        Enter("");
        resting.ShowIfResting();
    }

    /// <summary>Opens the gate before a way out of the app; the dimmer goes once nothing else is open.</summary>
    public void Guard(Action leave) => ShowParentalGate(leave, autoClearBlockerImage: true);

    public override void Show()
    {
        isAsking = true;
        ParentalGate.IsActive = true;
        Animate(ParentalGate.MoveLocalTo(Vector2.Zero, Duration), holdsBackKey: false);
    }

    public override void Hide()
    {
        isAsking = false;
        Settings.RestoreIfBelowTop();
        Animate(ParentalGate.MoveLocalTo(Away, Duration)).Then(() => EndHide(ParentalGate));
    }

    public void OnButtonClicked(int number)
    {
        if (!isAsking || GateRule.IsResting)
        {
            return;
        }

        AudioManager.Instance.PlayOneShot(AudioManager.SFX.Apper);
        if (entry.Length < Slots.Length)
        {
            Enter(entry + number);
        }

        if (entry.Length == Slots.Length)
        {
            Validate();
        }
    }

    /// <summary>Takes back the last digit, unless a refused year is being cleared anyway.</summary>
    public void OnEraseClicked()
    {
        if (isAsking && !GateRule.IsResting && refusal is not { IsActive: true } && entry.Length > 0)
        {
            AudioManager.Instance.PlayOneShot(AudioManager.SFX.Apper);
            Enter(entry[..^1]);
        }
    }

    public void OnCloseClick()
    {
        if (isAsking && refusal is not { IsActive: true })
        {
            AudioManager.Instance.PlayOneShot(AudioManager.SFX.back_button);
            UIOverlayHandler.instance.HideOverlay(this);
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        ink = Slots[0].Color;
        resting = new RestingLook(Question, Keys);
    }

    protected override void OnStep() => resting.Step();

    private void Enter(string digits, Color? color = null)
    {
        entry = digits;
        for (var i = 0; i < Slots.Length; i++)
        {
            Slots[i].Text = i < entry.Length ? entry[i].ToString() : "-";
            Slots[i].Color = color ?? ink;
        }
    }

    private void Validate()
    {
        if (refusal is { IsActive: true })
        {
            // The year that shakes is refused again, but counts only once.
            AudioManager.Instance.PlayOneShot(AudioManager.SFX.game5_6_10_12wronganswersound);
        }
        else if (GateRule.Judge(entry))
        {
            AudioManager.Instance.PlayOneShot(AudioManager.SFX.play_button);
            After(Duration, GrantAccess);
            UIOverlayHandler.instance.HideOverlay(this, shouldHideBlocker: false);
        }
        else
        {
            AudioManager.Instance.PlayOneShot(AudioManager.SFX.game5_6_10_12wronganswersound);
            Enter(entry, RefusedInk);
            refusal = Card.Shake(new Vector2(ShakeStrength, 0), Duration, ShakeSwings).Then(AfterRefusal);
        }
    }

    private void AfterRefusal()
    {
        Enter("");
        if (isAsking)
        {
            resting.ShowIfResting();
        }
    }

    private void GrantAccess()
    {
        _onAccessGranted?.Invoke();
        if (_autoClearBlockerImage && UIOverlayHandler.instance.currentOverlay is null)
        {
            UIOverlayHandler.instance.HideBlockerImage();
        }
    }
}
