/*
 * Sends a beggar along the rider lane in an endless loop, with a look, gait and price factor
 * chosen by the district's type. Two animators work together: one moves the button down the road,
 * the other moves the puppet's limbs or wheels. A tap only opens the popup, which gets this node;
 * nothing is paid here. RideOff then starts the timer of his absence.
 */
using TinCan.Game.Districts.Panel;
using TinCan.Game.Districts.Street;

namespace TinCan.Game.Districts.Visitors;

/// <summary>A beggar who rides down the road with a sack of money, and stays away for a while once he has paid.</summary>
public sealed class RidingBeggarWithMoney : Node
{
    const float AwaySeconds = 120, AwaySpread = 30;

    /// <summary>
    /// He covers 1440 units in the first 20 seconds, 72 a second. The last 8 of the 28 seconds have
    /// no key, which leaves a pause before the next ride.
    /// </summary>
    static readonly Clip Ride = Clip.Loop(28).Eased(Ease.Linear).Move(Clip.Self, (0, 0, 0), (20, -1440, 0));
    static readonly Clip Roll = new Clip("roll", 1, Loops: true)
        .Spin("wheel-front").Spin("wheel-back").Swing("head", -4, 5).Bob("body", 0, 1.5f);
    static readonly Clip Trot = new Clip("trot", 0.6f, Loops: true)
        .Swing("leg-front", -20, 20).Swing("leg-back", 20, -20).Swing("arm", -12, 12).Bob("body", 0, 3);

    readonly Animator _animator = new(Ride), gait;
    readonly WakeUpObj wakeUp;
    readonly EmptyLotData district;
    /// <summary>
    /// Prices that add up to 1,000 make an offer of 25,000 in Jeju, 20,000 in Las Vegas and 30,000
    /// elsewhere.
    /// </summary>
    readonly int priceFactor;

    public RidingBeggarWithMoney(DistrictStyle style)
    {
        (var clip, priceFactor) = style.Type switch
        {
            eELTYPE.Jeju => (Trot, 25),
            eELTYPE.LasVegas => (Roll, 20),
            _ => (Roll, 30),
        };
        (district, Picture, gait) = (style.Data, $"{style.Art}/events/riding-beggar", new(clip));

        var rider = new PictureButton(new Puppet(Picture, 0.85f).With(gait), OnClickMoney, "OnClickRidingBeggar");
        Add(rider.AtPixel(1360, StreetLayout.RiderLane - rider.Height / 2).With(_animator));
        rider.Add(new Image(Icons.Ad, 34).At(rider.Bounds.Max - new Vector2(18, 4)));
        wakeUp = Attach(new WakeUpObj(rider, AwaySeconds, AwaySpread));
    }

    public string Picture { get; }

    /// <summary>What he offers now: a multiple of the sum of the district's prices.</summary>
    public double Money => district.GetAllProductPrice() * priceFactor;

    /// <summary>
    /// Both must stop together, or he would slide along with still legs or trot on the spot.
    /// </summary>
    public void StopAnimation() => _animator.Speed = gait.Speed = 0;

    public void RestartAnimation() => _animator.Speed = gait.Speed = 1;

    public void RideOff() => wakeUp.StartTimer();

    void OnClickMoney() => EmptyLotPopup.Instance.OpenMoneyWithAdPopup(this);
}
