namespace TinCan.Game.Dialogue.Window;

/// <summary>The wait in the dentist's chair.</summary>
public sealed class ExceptionalDental(Conversation conversation) : DotsPanel(conversation, "dental");
