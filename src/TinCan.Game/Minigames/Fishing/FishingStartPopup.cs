using TinCan.Game.Minigames.Overlays;
using TinCan.Game.TownLife.Data.Buildings;

namespace TinCan.Game.Minigames.Fishing;

/// <summary>Before fishing: the rod over a red fish and a carp, how a bite is wound in, and the keys.</summary>
public sealed class FishingStartPopup() : StartPopup("Fishing", Picture(), "FishingHow", "KeysFishing")
{
    static Node Picture() => new Row(24)
    {
        new Image(FishKinds.Frame(eFISH.RedFish, 0)) { Size = new(120, 72) },
        new Image("minigames/fishing/hook", 110),
        new Image(FishKinds.Frame(eFISH.Carp, 0)) { Size = new(170, 102) },
    };

    protected override void OnShow()
    {
        base.OnShow();
        txt_bestScore.Hide();
    }
}
