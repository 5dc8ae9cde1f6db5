namespace TinCan.Game.Districts.Street;

/// <summary>The tints of one time of day: of the far distance, of the scenery, and of stalls, people and vehicles.</summary>
public readonly record struct Daylight(Color Distance, Color Scenery, Color Figures)
{
    public static readonly Daylight Plain = new(Color.White, Color.White, Color.White);

    public Daylight(uint distance, uint scenery, uint figures) : this(Color.Hex(distance), Color.Hex(scenery), Color.Hex(figures)) { }
}
