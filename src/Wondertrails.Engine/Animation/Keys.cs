namespace Wondertrails.Engine.Animation;

/// <summary>Key frames for the poses of clips.</summary>
public static class Keys
{
    /// <summary>The value at a time, gliding smoothly from key to key and resting before and after them.</summary>
    public static float At(float time, params ReadOnlySpan<(float Time, float Value)> keys)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                var share = Between(time, keys[i - 1].Time, keys[i].Time);
                return float.Lerp(keys[i - 1].Value, keys[i].Value, Ease.InOutSine(share));
            }
        }

        return keys[^1].Value;
    }

    /// <summary>How far the time has come from one moment to another, held between 0 and 1.</summary>
    public static float Between(float time, float from, float to) => Math.Clamp((time - from) / (to - from), 0, 1);
}
