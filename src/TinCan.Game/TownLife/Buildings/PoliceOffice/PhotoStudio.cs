namespace TinCan.Game.TownLife.Buildings.PoliceOffice;

/// <summary>
/// The photo studio's mission, which leads from the fortune teller, who says where its owner went, to the police office,
/// where he is found.
/// </summary>
public static class PhotoStudio
{
    public const string Mission = "PPY9";

    /// <summary>The stage told at the fortune teller's.</summary>
    public const int TellerStage = 2;

    /// <summary>The stage told at the police office, which clears the mission.</summary>
    public const int PoliceStage = 3;
}
