namespace TinCan.Game.Core.Data;

/// <summary>The two separators of the cloud text.</summary>
public static class ConstValue
{
    /// <summary>Between a record's key and its value.</summary>
    public const char DIV_VALUE = '_';

    /// <summary>After every record.</summary>
    public const char DIV_NEXT = '&';
}
