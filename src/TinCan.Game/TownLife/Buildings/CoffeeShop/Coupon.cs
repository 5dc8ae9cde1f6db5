using TinCan.Game.TownLife.Data.Missions;
using TinCan.Game.TownLife.Missions;

namespace TinCan.Game.TownLife.Buildings.CoffeeShop;

/// <summary>
/// The coffee shop's stamp card, shown after the owner has stamped it: the stamps already earned at rest, the new one
/// coming down on its slot. Closing it serves the coffee that earned the stamp, and a full card clears the villa's mission.
/// </summary>
public sealed class Coupon : Dialog
{
    public const string Mission = "PPY15";

    // The stamp comes down from above the card, large and faint, and lands with a little bounce and a twist.
    static readonly Clip Stamping = new Clip("Stamping", 0.9f)
        .Scale(Clip.Self, (0, 2.4f), (0.35f, 2.4f), (0.6f, 0.92f), (0.75f, 1.06f), (0.9f, 1))
        .Fade(Clip.Self, (0, 0), (0.35f, 0), (0.55f, 1), (0.9f, 1))
        .Rotate(Clip.Self, (0, -24), (0.6f, -8), (0.9f, -8));

    readonly Puppet card = new("town/coupon/Coupon");
    public readonly Puppet[] _stamps;
    readonly Animator[] stamping;

    public DrinkCoffee? _drinkCoffee { get; private set; }

    public string? _coffee { get; private set; }

    public Coupon() : base(DialogSize.Medium, "CouponTitle")
    {
        int slots = Villa.countToComplete;
        _stamps = [.. Enumerable.Range(1, slots).Select(slot => card[$"slot{slot}"].Add(new Puppet("town/coupon/Stamp", 0.8f)))];
        stamping = [.. _stamps.Select(stamp => stamp.Attach(new Animator(Stamping)))];
        // What a full card earns, on the card's green band.
        card.Add(new Label(TextStyle.Outlined with { Size = 26 }, Loc.Get("CouponReward")) { Wraps = false, Width = 560 }.At(0, 136));
        Body = new Column(18) { card, OkButton() };
    }

    /// <summary>The stamps on show, the new one among them.</summary>
    public int StampCount => _stamps.Count(stamp => stamp.Active);

    /// <summary>Keeps the coffee that earned the stamp, to serve it when the card closes.</summary>
    public void DrinkWhichCoffee(DrinkCoffee drinkCoffee, string coffee) => (_drinkCoffee, _coffee) = (drinkCoffee, coffee);

    /// <summary>Shows the card with its first <paramref name="index"/> stamps, the last of them landing when the card opens.</summary>
    public void StampOnCoupon(int index)
    {
        for (int i = 0; i < _stamps.Length; i++)
        {
            (_stamps[i].Active, stamping[i].Enabled) = (i < index, i == index - 1);
            (_stamps[i].Scale, _stamps[i].Alpha, _stamps[i].Rotation) = (Vector2.One, 1, -8);
        }
    }

    protected override void OnHide()
    {
        if (_drinkCoffee is not { } coffee || _coffee is not { } name) return;
        (_drinkCoffee, _coffee) = (null, null);
        coffee.Serve(name);
        if (IsFull) ClearMission();
    }

    static Mission Villa => DataMgr.Instance._missionData.GetMission(Mission);

    /// <summary>Every stamp is on the card, whether or not the card has been seen full.</summary>
    public static bool IsFull => Villa.isCountToComplete;

    /// <summary>Clears the villa's mission over the coffee now being drunk, which brings the lobby back when it closes.</summary>
    public static void ClearMission()
    {
        DataMgr.Instance._missionData.MissionStepUp(Mission, Villa.Rule.ClearStep);
        var clear = Popups.Instance.Get<MissionClearPopup>();
        clear.SetText(Loc.Get(Mission), eventObject: null, bBuildingMainMission: true);
        PopupMgr.Instance.AddPopup(clear);
    }
}
