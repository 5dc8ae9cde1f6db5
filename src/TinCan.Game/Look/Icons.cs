/*
 * Holds the icon paths as compile-time strings, which Buttons, Currencies, LockCover and others
 * hand to an Image, so a changed value here redirects each of those pictures at once and has to
 * name an existing resource.
 */
namespace TinCan.Game.Look;

/// <summary>The resource paths of the icons that every area uses.</summary>
public static class Icons
{
    public const string Cash = "core/icons/cash";
    public const string Chip = "core/icons/chip";
    public const string Mana = "core/icons/mana";
    public const string Lock = "core/icons/lock";
    public const string Ad = "core/icons/ad";
    public const string Check = "core/icons/check";
    public const string Close = "core/icons/close";
    public const string Mark = "core/icons/mark";
    public const string Power = "core/icons/power";
    public const string Store = "core/icons/store";
    public const string Customer = "core/icons/customer";

    /// <summary>Points right.</summary>
    public const string Arrow = "core/icons/arrow";
}
