namespace TinCan.Game.Districts.Street;

/// <summary>
/// The tints of one time of day: of the far distance, the scenery, the haze before it, and stalls and vehicles.
/// </summary>
public readonly record struct Daylight(Color Distance, Color Scenery, Color Haze, Color Figures)
{
    public static readonly Daylight Plain = new(Color.White, Color.White, Color.White, Color.White);

    /// <param name="thickness">Of the haze. It is thinner at night, for the lights to shine through.</param>
    public Daylight(uint distance, uint scenery, uint haze, uint figures, float thickness = 1)
        : this(Color.Hex(distance), Color.Hex(scenery), Color.Hex(haze).WithAlpha(thickness), Color.Hex(figures)) { }
}
