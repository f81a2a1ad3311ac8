namespace orvane.engine;

/// <summary>Key frames, for an animator's poses.</summary>
public static class Curve
{
    /// <summary>The value at <paramref name="t"/>, eased from key to key. The keys are in order of time.</summary>
    public static float At(float t, params ReadOnlySpan<(float Time, float Value)> keys)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (t < keys[i].Time)
            {
                return float.Lerp(keys[i - 1].Value, keys[i].Value, Ease.InOutSine.At(Between(t, keys[i - 1].Time, keys[i].Time)));
            }
        }

        return keys[^1].Value;
    }

    /// <summary>How far <paramref name="t"/> has come from one moment to another, from 0 to 1.</summary>
    public static float Between(float t, float start, float end) => Math.Clamp((t - start) / (end - start), 0, 1);
}
