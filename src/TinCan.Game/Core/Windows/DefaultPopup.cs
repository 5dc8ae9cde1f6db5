namespace TinCan.Game.Core.Windows;

/// <summary>A message of a line or so.</summary>
public sealed class DefaultPopup() : MessagePopup(DialogSize.Small, TextStyle.Heading);
