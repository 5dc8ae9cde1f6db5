namespace TinCan.Game.Core.Windows;

/// <summary>Somewhere the player is, such as a district. It is on the popup stack, but the top bar stays above it.</summary>
public interface IPlace;
