namespace TinCan.Game.Districts.Panel;

/// <summary>The locks that explain themselves when clicked.</summary>
public enum eBUTTONLOCK
{
    Alba,
    Customer,
    Skill,
}
