namespace TinCan.Engine.Animation;

/// <summary>How a value travels between two keys.</summary>
public enum Ease { Smooth, Linear, In, Out, Overshoot, Hold }
