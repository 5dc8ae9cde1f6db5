namespace TinCan.Game.Minigames.GemMining;

/// <summary>How the mining board is laid out: the bag open beside a half-screen rock, or folded away behind a whole one.</summary>
public enum eBAGSTATE
{
    Open,
    Close,
}
