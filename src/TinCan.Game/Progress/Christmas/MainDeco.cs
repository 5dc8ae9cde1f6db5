/*
 * Shows one decoration at its saved place and angle, hidden unless its x lies beyond BlackZoneX,
 * so those still in the stall stay out of sight.
 */
using TinCan.Game.Progress.Data.Christmas;

namespace TinCan.Game.Progress.Christmas;

/// <summary>One decoration of the main screen's tree.</summary>
public sealed class MainDeco : Image
{
    public MainDeco(DecoInfo data) : base(ChristmasArt.Decoration(data._type))
    {
        (Position, Rotation) = (data._pos, data._rotationZ);
        Scale = new(data._type < ChristmasArt.FirstGarland ? 0.4f : 0.7f);
        Active = X > MainTree.BlackZoneX;
    }
}
