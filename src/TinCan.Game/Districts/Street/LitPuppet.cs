using TinCan.Game.TownLife.Data.DayCycle;

namespace TinCan.Game.Districts.Street;

/// <summary>A picture whose "lights" group, if it has one, shines through the night's tint.</summary>
public class LitPuppet(string path, float scale = 1, Vector2? pivot = null) : Puppet(path, scale, pivot)
{
    public void SetTimeUI(eBACKGROUNDOVERTIME time)
    {
        if (Find("lights") is { } lights) (lights.Active, lights.IgnoresTint) = (time == eBACKGROUNDOVERTIME.Night, true);
    }
}
