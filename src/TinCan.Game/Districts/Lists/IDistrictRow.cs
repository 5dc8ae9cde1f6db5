namespace TinCan.Game.Districts.Lists;

/// <summary>A row of one of the bottom panel's lists.</summary>
public interface IDistrictRow
{
    /// <summary>Shows the present state of the row's record, and whether its next step can be afforded.</summary>
    void UpdateUI();
}
