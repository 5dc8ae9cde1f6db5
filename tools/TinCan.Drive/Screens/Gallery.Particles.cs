/*
 * Lists the particle screens and draws them on a plain cover with the home view and the HUD
 * hidden. PlayParticles sets the effects out in a grid, names each one, starts them all and then
 * waits, so the seconds given decide which moment of the effects is seen.
 */
using TinCan.Game.Core.Particles;

namespace TinCan.Drive.Screens;

public static partial class Gallery
{
    static Screen[] Particles() =>
    [
        new("particles", PreparedSaves.PastTutorial, game =>
            PlayParticles(game, Enum.GetValues<ePARTICLE>()[..^2], columns: 6, seconds: 0.22)),
        new("particles-eruption", PreparedSaves.PastTutorial, game =>
            PlayParticles(game, [ePARTICLE.Eruption], columns: 1, seconds: 2)),
        new("particles-firework", PreparedSaves.PastTutorial, game =>
            PlayParticles(game, [ePARTICLE.Firework], columns: 1, seconds: 2)),
    ];

    static void PlayParticles(Driver game, ePARTICLE[] types, int columns, double seconds)
    {
        UIMgr.Instance.Home.Hide();
        UIMgr.Instance.Hud.Hide();
        var backdrop = UIMgr.Instance.Places.Add(new Cover(Color.Hex(0x55709A)));
        // The number of rows is a whole division, so the types have to fill their rows exactly.
        // Twelve types in 6 columns make 2 rows, and index 7 then lands in column 1 of row 1, both
        // counted from zero.
        var cell = Canvas.Size / new Vector2(columns, types.Length / columns);
        foreach (var (index, type) in types.Index())
        {
            var spot = Canvas.FromPixel(cell.X * (index % columns + 0.5f), cell.Y * (index / columns + 0.55f));
            // Above the particles, which would otherwise fly over some of the names.
            UIMgr.Instance.Effects.Add(new Label(TextStyle.Gauge, type.ToString()).At(spot - new Vector2(0, 88)));
            ParticleMgr.Instance.PlayParticle(spot, type);
        }
        game.Wait(seconds);
    }
}
