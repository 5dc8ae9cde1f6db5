using TinCan.Game.Districts.Stalls;
using TinCan.Game.Districts.Street;

namespace TinCan.Game.Dialogue.Album;

/// <summary>
/// The empty lot on a clear morning with its nine stalls, still and unattended: where the first district's conversations
/// are played again.
/// </summary>
public sealed class FirstDistrictView : Node
{
    static readonly string[] Backdrop = ["sky-morning", "far", "ground", "Grass1", "SideWalk"];

    public FirstDistrictView()
    {
        Size = Canvas.Size;
        var style = DistrictStyle.EmptyLot;
        foreach (string layer in Backdrop) Add(new Image($"{style.Art}/scene/{layer}") { Size = Canvas.Size });
        Add(new Image($"{style.Art}/scene/cloud-1").AtPixel(330, 96));
        Add(new Image($"{style.Art}/scene/cloud-3").AtPixel(930, 70));
        foreach (var type in Enum.GetValues<eEL1_STORETYPE>())
        {
            string stall = $"{style.Art}/stalls/{type}";
            var feet = StreetLayout.StallFeet((int)type) + Stall.Middle;
            Add(new Image(stall + "#back").At(feet));
            Add(new Image(stall + "#front").At(feet));
        }
    }
}
