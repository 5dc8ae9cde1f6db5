namespace TinCan.Game.Dialogue.Scripts;

/// <summary>What a <see cref="SpecialEntry"/> does.</summary>
public enum SpecialEvent
{
    /// <summary>Dots to tap through while the dentist works.</summary>
    ExceptionalDental,

    /// <summary>The grandmother's background and music begin.</summary>
    ExceptionalGrandMa1,

    /// <summary>Dots to tap through, which end the grandmother's scene.</summary>
    ExceptionalGrandMa2,

    /// <summary>A message, such as that time has passed.</summary>
    ExceptionalMessage,
}
