namespace TinCan.Game.TownLife.Data.Missions;

/// <summary>Whether a mission is explained by its popup alone, or by a conversation first.</summary>
public enum eMISSIONTYPE
{
    Normal,
    Conversation,
}
