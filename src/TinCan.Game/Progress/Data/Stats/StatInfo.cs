namespace TinCan.Game.Progress.Data.Stats;

/// <summary>One stat's value, held within its bounds.</summary>
public sealed class StatInfo(float min, float max, float init)
{
    /// <summary>The share of the way from the initial value to the maximum at which each look level begins.</summary>
    static readonly float[] LookThresholds = [0.03f, 0.1f, 0.2f, 0.5f, 1f];

    public float _maxValue { get; } = max;

    public float _initValue { get; } = init;

    public float Value { get; private set; } = init;

    public bool IsMAX => Value >= _maxValue;

    public bool IsMIN => Value <= min;

    /// <summary>How the stat shows on the beggar: 0 to 4, or -1 for not at all.</summary>
    public int Level
    {
        get
        {
            var share = (Value - _initValue) / (_maxValue - _initValue);
            return Array.FindLastIndex(LookThresholds, threshold => share >= threshold);
        }
    }

    /// <summary>The stat is exactly where it began.</summary>
    public bool CheckInitValue() => Value == _initValue;

    internal void LoadValue(float value) => Value = Math.Clamp(value, min, _maxValue);
}
