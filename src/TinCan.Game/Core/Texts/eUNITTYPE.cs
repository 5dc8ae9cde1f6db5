namespace TinCan.Game.Core.Texts;

/// <summary>The word that follows an amount.</summary>
public enum eUNITTYPE { Cash, Count, None }
