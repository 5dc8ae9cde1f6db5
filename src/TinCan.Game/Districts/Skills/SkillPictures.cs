namespace TinCan.Game.Districts.Skills;

/// <summary>The resource paths of the skills' icons and of what they show in the street.</summary>
public static class SkillPictures
{
    public const string AdBalloon = "districts/skills/ad-balloon";
    public const string Leaflet = "districts/skills/leaflet";
    public const string AutoTouch = "districts/skills/auto-touch";
    public const string BargainSale = "districts/skills/bargain-sale";
    public const string GoldBooster = "districts/skills/gold-booster";
    public const string StreetBalloon = "districts/skills/street-balloon";
    public const string StreetLeaflet = "districts/skills/street-leaflet";
}
