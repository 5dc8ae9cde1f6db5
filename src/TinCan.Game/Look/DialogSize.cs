namespace TinCan.Game.Look;

/// <summary>The width of a dialog. Its height follows its body, which may be up to <see cref="Dialog.TallestBody"/>.</summary>
public enum DialogSize { Small = 580, Medium = 790, Large = 980, Wide = 1160 }
