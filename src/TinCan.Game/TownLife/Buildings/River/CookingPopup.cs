using TinCan.Game.Minigames.Fishing;
using TinCan.Game.TownLife.Data.Buildings;

namespace TinCan.Game.TownLife.Buildings.River;

/// <summary>
/// The riverside grill: the fish of every kind in stock against the one of each that a dish takes, red where one is
/// missing, the dishes cooked so far, and the button that cooks a dish for two mana.
/// </summary>
public sealed class CookingPopup : Dialog
{
    public readonly Label[] txt_fishCounts = new Label[RiverData.FISHTYPECOUNT];
    public readonly Label txt_cookedCount = new(TextStyle.Heading) { Wraps = false };

    public CookingPopup() : base(DialogSize.Wide, "Cooking")
    {
        var grid = new Column(10);
        Row? row = null;
        for (int kind = 0; kind < RiverData.FISHTYPECOUNT; kind++)
        {
            if (kind % 7 == 0) grid.Add(row = new Row(10));
            txt_fishCounts[kind] = new Label(TextStyle.Heading with { Size = 24 }) { Wraps = false };
            row!.Add(Plates.Card(new Column(4)
            {
                new Image(FishKinds.Frame((eFISH)kind, 0)) { Size = new(110, 66) },
                txt_fishCounts[kind],
            }, padding: 8).Sized(134, 120));
        }
        Body = new Column(16)
        {
            new Row(14) { new Image("town/river/Cooking", 80), new Label(TextStyle.Body, Loc.Get("CookingInfo")) { Width = 760 } },
            grid,
            txt_cookedCount,
            Buttons.WithIcon(Icons.Mana, "Cook", Palette.Mana, OnClickCooking, nameof(OnClickCooking)).Sized(260, 72),
        };
    }

    static RiverData Record => DataMgr.Instance._townData._riverData;

    public void UpdateScreen()
    {
        for (int kind = 0; kind < RiverData.FISHTYPECOUNT; kind++)
            txt_fishCounts[kind].Text = $"{Record.GetFishCountText(kind)}/{RiverData.NeedCountForCooking}";
        txt_cookedCount.Text = $"{Loc.Get("CookedCount")} : {Record.CookedCount}";
    }

    /// <summary>With a fish of every kind, a dish: this window gives way to the dish, and the fish and the mana are saved at once.</summary>
    public void OnClickCooking()
    {
        if (!Record.IsEnableCook())
        {
            Popups.Instance.ShowDefaultPopup(Loc.Get("LackMaterialToCook"));
            return;
        }
        PopupMgr.Instance.RemovePopup(this);
        Popups.Instance.OpenCookedPopup();
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.Cooking);
        Record.Cooking();
    }

    protected override void OnShow()
    {
        base.OnShow();
        UpdateScreen();
    }
}
