namespace TinCan.Game.TownLife.Map;

/// <summary>Says why a building of the map cannot be entered now.</summary>
public sealed class VisitedBuildingPopup() : MessagePopup(DialogSize.Small, TextStyle.Body);
