using TinCan.Game.TownLife.Map;

namespace TinCan.Desktop.Measuring;

/// <summary>Sweeps the town map from the beggar's corner to the hills and back, as a player's drag would.</summary>
sealed class MapScroll(Map map) : Behaviour
{
    const float SweepFrames = 240;

    int frame;

    protected override void OnLateUpdate() =>
        map.Viewport.Offset = MapLayout.ScrollRange * (0.5f + 0.5f * MathF.Cos(++frame * MathF.Tau / SweepFrames));
}
