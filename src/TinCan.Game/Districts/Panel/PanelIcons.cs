/*
 * Gathers resource paths as constants, so that the panel and its windows name each picture in one
 * place; the icons of the customer gauges are built from their enum value instead.
 */
namespace TinCan.Game.Districts.Panel;

/// <summary>The resource paths of the icons of the bottom panel and its windows.</summary>
public static class PanelIcons
{
    public const string Alba = "core/icons/staff";
    public const string Development = "core/icons/develop";
    public const string Artifact = "core/icons/artifact";
    public const string Leave = "districts/panel/leave";
    public const string Shop = "districts/panel/shop";
    public const string Options = "core/menu/settings";
    public const string Sleep = "core/settings/sleep";
    public const string Music = "core/settings/music";
    public const string Reform = "districts/panel/reform";
    public const string Cheer = "districts/panel/cheer";
    public const string Time = "districts/panel/time";
    public const string Visit = "districts/panel/visit";

    /// <summary>Points down.</summary>
    public const string Fold = "districts/panel/fold";

    /// <summary>
    /// CustomerMAX gives "districts/panel/CustomerMAX", so renaming an enum member also changes the
    /// path that is looked up.
    /// </summary>
    public static string Of(eCUSTOMERUPGRADE gauge) => $"districts/panel/{gauge}";
}
