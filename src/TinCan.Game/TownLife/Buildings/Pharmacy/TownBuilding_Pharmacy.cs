using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.Progress.Data.Stats;

namespace TinCan.Game.TownLife.Buildings.Pharmacy;

/// <summary>
/// The pharmacy: a tonic or vitamins, a chat half of the time, and the power drink on its stand, which takes away all
/// tiredness for an ad break and leaves the purchase of the visit to be made.
/// </summary>
public sealed class TownBuilding_Pharmacy : TownBuilding
{
    readonly EatingTonic _eatingTonic;

    public TownBuilding_Pharmacy() : base(entrance: eTOWNMONOLOGUE.Pharmacy)
    {
        _bRandomConversation = true;
        _eatingTonic = Contents(new EatingTonic());
        _activeButtons.Holding(
            new PowerDrinkButton(OnClickPowerDrink),
            new ItemButton("Vitamin", OnClickVitamin, nameof(OnClickVitamin)),
            new ItemButton("NutritionalDrink", OnClickNutritionalDrink, nameof(OnClickNutritionalDrink)));
    }

    static StatData Stats => DataMgr.Instance._statData;

    void OnClickVitamin() => EatingTonic(eTOWNMONOLOGUE.Vitamin, "Vitamin");

    void OnClickNutritionalDrink() => EatingTonic(eTOWNMONOLOGUE.NutritionalDrink, "NutritionalDrink");

    void EatingTonic(eTOWNMONOLOGUE monologue, string type)
    {
        if (Buy(_eatingTonic, monologue)) _eatingTonic.SetTonicType(type);
    }

    void OnClickPowerDrink()
    {
        if (Stats.GetValue(eSTAT.Tiredness) > 0) RewardedAdsMgr.Instance.PlayAds(eADSTYPE.PowerDrink, AdsRewardEvent);
        else Popups.Instance.ShowDefaultPopup(Loc.Get("NotTired"));
    }

    // The action buttons are left alone: the drink is free and the visit's purchase is still to be made.
    void AdsRewardEvent()
    {
        Stats.ResetTiredness();
        UIMgr.Instance._beggarUI.AppearBeggar();
        Popups.Instance.ShowDefaultPopup($"{Loc.Get("PowerDrinkInfo")}\n <color=red>{Loc.Get("Tiredness")} 0</color>");
    }
}
