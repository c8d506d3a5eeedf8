namespace Wondertrails.Engine.Tweening;

/// <summary>Changes one value. It reads where the value stands when it begins, not when it is made.</summary>
internal sealed class ValueTween<T>(ISceneMember target, float seconds, Func<T> read, Action<T, float> write)
    : Tween(target)
    where T : struct
{
    private T? start;

    private protected override float Seconds => seconds;

    private protected override void Show(float progress) =>
        write(start ??= read(), progress is 0 or 1 ? progress : Easing(progress));
}
