namespace TinCan.Game.Dialogue.Scripts;

/// <summary>One step of a script: a <see cref="DialogueLine"/> or a <see cref="SpecialEntry"/>.</summary>
public abstract record DialogueEntry;
