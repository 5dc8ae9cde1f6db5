namespace TinCan.Game.Economy.Gauges;

/// <summary>The three customer gauges of a district.</summary>
public enum eCUSTOMERUPGRADE
{
    AutoGage,
    ClickGage,
    CustomerMAX,
}
