/*
 * Shows a district's NonPlayCash as a floating bubble and pays it out once a reward is chosen. A
 * click disables the button and opens the reward popup; either of its callbacks leads to Receive,
 * which collects the cash, bursts the bubble, throws the coins and removes the node.
 */
using TinCan.Game.Districts.Tapping;

namespace TinCan.Game.Districts.Developments;

/// <summary>
/// The bubble that holds what a district earned while the player was away, and bursts into coins when it is taken.
/// </summary>
public sealed class NonPlayCash : Node
{
    const int AdsCoef = 3;
    const float CoinsFadeSeconds = 0.9f;

    /// <summary>
    /// Indexed by the district's Type, so the order must follow that enum: first district, Jeju,
    /// Las Vegas.
    /// </summary>
    static readonly eADSTYPE[] Placements =
        [eADSTYPE.NonPlayCash_EmptyLot, eADSTYPE.NonPlayCash_Jeju, eADSTYPE.NonPlayCash_Lasvegas];
    static readonly Clip Float = new Clip("float", 3, Loops: true).Bob(Clip.Self, 0, 8);
    static readonly Clip Disappear = new Clip("disappear", 0.3f)
        .Scale(Clip.Self, (0, 1), (0.3f, 1.25f))
        .Fade(Clip.Self, (0, 1), (0.3f, 0));

    readonly EmptyLotData _elData;
    readonly CoinShower _coins = new(coinSide: 40, speed: 1.5f);
    readonly Animator animator = new(Float, Disappear);
    readonly PictureButton button;

    public NonPlayCash(EmptyLotData elData)
    {
        _elData = elData;
        var txt_cash = new Label(TextStyle.SmallCaption, ConvertUnit.ConvertCash(elData.NonPlayCash, 2, eUNITTYPE.Cash));
        button = new(new Image("districts/shared/cash-bubble"), OnClickCash);
        var bubble = new Node { button, Plates.Paper(txt_cash, 12, 6).At(0, -56) }.With(animator);
        this.Holding(bubble, _coins).AtPixel(230, 186);
    }

    public void OnClickCash()
    {
        button.Interactable = false;
        string description = Loc.Fill("MoneyEarnedWhenNotAtThe@", Loc.Get($"{_elData.Type}"));
        Popups.Instance.OpenAdsGoldRewardPopup(
            () => Receive(1), () => Receive(AdsCoef), description, _elData.NonPlayCash, AdsCoef, Placements[(int)_elData.Type]);
    }

    /// <summary>
    /// coef is 1 for the plain reward and AdsCoef, 3, for the other. The bubble is gone after 0.3
    /// s, but Destroy waits for the shower plus 0.9 s, because the coins are children of this node
    /// and would vanish with it.
    /// </summary>
    void Receive(double coef)
    {
        _elData.ReceiveNonPlayCash(coef);
        animator.Play(Disappear.Name);
        _coins.Play(from: new(0, -30));
        Invoke(Destroy, CoinShower.Seconds + CoinsFadeSeconds);
    }
}
