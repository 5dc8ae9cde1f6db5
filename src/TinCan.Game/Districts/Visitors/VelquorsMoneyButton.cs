/*
 * Offers the money with a pop-in and a beckoning loop, then shrinks away once it is taken. A press
 * and the five-second ticker both call the same take callback, and its owner, VelquorsMoney,
 * answers with Disappear. The last clip's event hides the button.
 */
namespace TinCan.Game.Districts.Visitors;

/// <summary>The rich visitor's case of money, under its amount. Left alone, it presses itself.</summary>
public sealed class VelquorsMoneyButton : Button
{
    /// <summary>
    /// The next clip is named by text because static fields are set in order of declaration: Beckon
    /// is still null here.
    /// </summary>
    static readonly Clip Appear = new Clip("Appear", 0.3f) { Next = "Beckon" }
        .Eased(Ease.Overshoot).Scale(Clip.Self, (0, 0.2f), (0.3f, 1));
    static readonly Clip Beckon = new Clip("Beckon", 0.8f, Loops: true).Bob("case", 0, 7);
    static readonly Clip Vanish = new Clip("Disappear", 0.35f)
        .Scale(Clip.Self, (0, 1), (0.1f, 1.2f), (0.35f, 0.1f))
        .Event(0.34f, nameof(JustClose));

    readonly Label txt_value = new(TextStyle.Heading with { Size = 22 }) { Wraps = false };
    readonly Box plate;
    readonly Animator anim;
    readonly Action take;
    readonly Ticker _disappearCheckTime = new(5);

    public VelquorsMoneyButton(Action take) : base(take)
    {
        Add(new Rays(280, degreesPerSecond: 50));
        var picture = Add(new Image("districts/visitors/money").Sized(132, 110));
        (this.take, Size) = (take, picture.Size);
        plate = Add(Plates.Paper(txt_value, 14, 7).At(40, 84));
        Attach(new ButtonClickSound());
        anim = Attach(new Animator(Appear, Beckon, Vanish).Bind("case", picture).On(JustClose));
    }

    public void Offer(string amount)
    {
        Show();
        (txt_value.Text, plate.Active) = (amount, true);
        _disappearCheckTime.Reset();
        anim.Play(Appear.Name);
    }

    public void Disappear()
    {
        plate.Hide();
        anim.Play(Vanish.Name);
    }

    protected override void OnUpdate()
    {
        // Can come after a press, while the button is still vanishing, so the callback must ignore
        // a second call; VelquorsMoney does so with _bBtnEnable.
        if (_disappearCheckTime.Tick()) take();
    }

    void JustClose() => Hide();
}
