namespace TinCan.Engine.Widgets;

/// <summary>What an alignment means for a layout.</summary>
static class AlignExtensions
{
    /// <summary>The share of the spare room that lies before the content.</summary>
    public static float Share(this Align align) => (int)align / 2f;
}
