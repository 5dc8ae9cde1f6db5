using TinCan.Game.TownLife.Data.DayCycle;

namespace TinCan.Drive.Saves;

/// <summary>Saves for the Christmas tree and its visitors. Each is written over one of <see cref="PreparedSaves"/>.</summary>
public static class ChristmasSaves
{
    /// <summary>Decorations that have been won and not yet given a place.</summary>
    public static void Won(SaveFile save, params IEnumerable<int> types)
    {
        foreach (var (slot, type) in types.Index())
        {
            save.Game.SetBool($"Deco{slot}Got", true);
            save.Game.SetInt($"Deco{slot}Type", type);
        }
    }

    /// <summary>Decorations at their places, counted from the middle of the tree, which stands on the main screen too.</summary>
    public static void Hung(SaveFile save, params (int Type, float X, float Y)[] decorations)
    {
        Won(save, decorations.Select(decoration => decoration.Type));
        foreach (var (slot, (_, x, y)) in decorations.Index()) save.Game.SetVector2($"Deco{slot}Pos", new(x, y));
        save.Game.SetBool("MainTree", true);
    }

    /// <summary>The town's night has just begun, and the animals are invited.</summary>
    public static void VisitingNight(SaveFile save)
    {
        PreparedSaves.TownVisits(TownTimeData.COULDVISITCOUNT)(save);
        save.Game.SetBool("AnimalSantaOn", true);
    }
}
