namespace TinCan.Game.TownLife.Buildings.ComicBookCafe;

/// <summary>How a comic's words are set on its page.</summary>
public enum eBALLOON
{
    /// <summary>Said aloud: a round balloon with a point to the speaker's mouth.</summary>
    Speech,

    /// <summary>Thought: a cloud with a trail of rings to the thinker's head.</summary>
    Thought,

    /// <summary>The narrator's box, square and yellow, pointing at nobody.</summary>
    Caption,
}
