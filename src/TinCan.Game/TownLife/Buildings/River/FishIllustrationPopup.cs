using TinCan.Game.Minigames.Fishing;
using TinCan.Game.TownLife.Data.Buildings;

namespace TinCan.Game.TownLife.Buildings.River;

/// <summary>The fish book: every kind in the river with its name and a line on what it is like to catch.</summary>
public sealed class FishIllustrationPopup : Dialog
{
    public FishIllustrationPopup() : base(DialogSize.Wide, "FishIllustration")
    {
        var pages = new Column(10);
        Row? row = null;
        for (int kind = 0; kind < RiverData.FISHTYPECOUNT; kind++)
        {
            if (kind % 7 == 0) pages.Add(row = new Row(8));
            var fish = (eFISH)kind;
            row!.Add(Plates.Card(new Column(4)
            {
                new Image(FishKinds.Frame(fish, 0)) { Size = new(120, 72) },
                new Label(TextStyle.Caption with { Size = 20 }, Loc.Get($"Fish-{fish}")) { Width = 130 },
                new Label(TextStyle.Quiet with { Size = 18 }, Loc.Get($"FishNote-{fish}")) { Width = 130 },
            }, padding: 6).Sized(144, 250));
        }
        Body = pages;
    }
}
