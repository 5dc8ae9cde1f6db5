using TinCan.Game.Dialogue;
using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.TownLife.Missions;

namespace TinCan.Game.TownLife.Buildings.CoffeeShop;

/// <summary>
/// The coffee shop: three coffees, a chat half of the time, the streamer to be found here, and while the villa's mission
/// runs, a stamp on the owner's card for every coffee.
/// </summary>
public sealed class TownBuilding_CoffeeShop : TownBuilding
{
    // The owner pours from his kettle and looks up now and then, and the machine steams.
    static readonly Clip Lobby = Clip.Loop(6)
        .Rotate("ownerArm", (0, 0), (1, -10), (2.4f, -10), (3.2f, 0))
        .Rotate("ownerHead", (0, 0), (3.6f, 0), (4, 5), (5.4f, 5), (5.8f, 0))
        .Bob("machineSteam", 0, -12)
        .Fade("machineSteam", (0, 1), (3, 0.5f), (6, 1));

    readonly DrinkCoffee _drinkCoffee;
    public readonly MissionInfo _mission = new("CouponStamp");

    public TownBuilding_CoffeeShop() : this(new Node()) { }

    TownBuilding_CoffeeShop(Node otherContents) : base(entrance: eTOWNMONOLOGUE.CoffeeShop, lobbyLife: Lobby)
    {
        _bRandomConversation = true;
        _otherContents = otherContents.Holding(_mission.AtPixel(165, 240).Hidden());
        Add(otherContents.Hidden());
        _drinkCoffee = Contents(new DrinkCoffee());
        _activeButtons.Holding(
            new ItemButton("Americano", OnClickAmericano, nameof(OnClickAmericano)),
            new ItemButton("CafeLatte", OnClickCafeLatte, nameof(OnClickCafeLatte)),
            new ItemButton("CaramelMacchiato", OnClickCaramelMacchiato, nameof(OnClickCaramelMacchiato)));
    }

    public override void UpdateScreen()
    {
        bool runs = DataMgr.Instance._missionData.GetMissionStep(Coupon.Mission) == 1;
        _mission.Active = runs;
        if (runs) _mission.SetInfo(Coupon.Mission, bCountingMission: true);
    }

    /// <summary>Unlike the eateries, the shop keeps its mission note after a coffee.</summary>
    public override void ReceiveExit()
    {
        base.ReceiveExit();
        ShowOtherContents();
        UpdateScreen();
    }

    void OnClickAmericano() => Drink("Americano");

    void OnClickCafeLatte() => Drink("CafeLatte");

    void OnClickCaramelMacchiato() => Drink("CaramelMacchiato");

    void Drink(string coffee)
    {
        if (!DrinkCoffee(coffee)) return;
        // The note itself, not whether it can be seen: the lobby's contents have just been put away. It stays up with a full
        // card, saved before the last card was seen, and then this coffee clears the mission.
        if (!_mission.Active) _drinkCoffee.Serve(coffee);
        else if (Coupon.IsFull)
        {
            _drinkCoffee.Serve(coffee);
            Coupon.ClearMission();
        }
        else Stamp(coffee);
    }

    /// <summary>Pays for a coffee, clearing the lobby for it; false with too little cash.</summary>
    bool DrinkCoffee(string coffee)
    {
        if (!CanPay()) return false;
        HideButton();
        _otherContents!.Hide();
        _btnBack.Hide();
        UIMgr.Instance._beggarUI.HideBeggarUI();
        DataMgr.Instance.SubtractCash(ActivityPrice);
        return true;
    }

    // The stamp is saved before the talk, so that a quit during it keeps the stamp; the coffee is served when the card
    // closes.
    void Stamp(string coffee)
    {
        var coupon = Popups.Instance.Get<Coupon>();
        var talk = ConversationInfo.Instance.Mission.Get("PPY15-M2");
        UIMgr.Instance.ShowConversation(talk, talk.Keys, coupon, bEventObjectActive: true);
        var missions = DataMgr.Instance._missionData;
        missions.MissionSetWork(Coupon.Mission, missions.GetMission(Coupon.Mission).WorkedCnt + 1);
        coupon.DrinkWhichCoffee(_drinkCoffee, coffee);
        coupon.StampOnCoupon(missions.GetMission(Coupon.Mission).WorkedCnt);
    }
}
