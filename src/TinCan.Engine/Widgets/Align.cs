namespace TinCan.Engine.Widgets;

/// <summary>Where content sits across the room it has.</summary>
public enum Align { Left, Centre, Right }

static class AlignExtensions
{
    /// <summary>The share of the spare room that lies before the content.</summary>
    public static float Share(this Align align) => (int)align / 2f;
}
