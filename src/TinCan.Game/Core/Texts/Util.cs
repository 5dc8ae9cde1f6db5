namespace TinCan.Game.Core.Texts;

/// <summary>Shared constants and rich-text wrappers.</summary>
public static partial class Util
{
    public const string TIME_FORMAT = "yyyy/MM/dd HH:mm:ss";

    /// <summary>The places at one store.</summary>
    public const int MAXCUSTOMER = 10;

    /// <summary>The repeat period of an upgrade button that is held down.</summary>
    public const float UPGRADE_PRESS_DELAY = 0.04f;

    public static readonly Color color_adsBtnOn = new(1, 1, 0);
    public static readonly Color color_adsBtnOff = Color.Grey;

    public static string GetColorStr(string color, string str) => $"<color={color}>{str}</color>";

    public static string GetColorStr(Color color, string str) => GetColorStr(color.ToHex(), str);

    public static string GetBoldStr(string str) => $"<b>{str}</b>";

    public static string GetSizeStr(int size, string str) => $"<size={size}>{str}</size>";

    public static string GetColorSizeStr(int size, string color, string str) => GetSizeStr(size, GetColorStr(color, str));

    public static string GetColorSizeBoldStr(int size, string color, string str) => GetColorSizeStr(size, color, GetBoldStr(str));

    /// <summary>The time left until the moment under a key of the settings store: zero or less once it has passed.</summary>
    public static TimeSpan SubtractTimeToNow(string key) => Stores.Settings.GetDate(key) - Clock.Now ?? TimeSpan.Zero;
}
