/*
 * Runs a tap through two figures that take turns: the statue on its plinth, which is this button,
 * and the caped one in the street. Launch ends in an event that shows the caped figure, and that
 * figure's Pose ends in one that hides it and plays Back, which leads on to Stand. The clips'
 * events drive the sequence, so no timer or flag is kept here.
 */
namespace TinCan.Game.Districts.Visitors;

/// <summary>Jeju's stone grandfather. Tapped, he shoots off his plinth, lands in the street in a cape, and goes back.</summary>
public sealed class SuperDolhareubang : Button
{
    /// <summary>
    /// Launch, Pose and Back share this height, so each figure leaves and enters at the same level
    /// and the swap does not show.
    /// </summary>
    const float Sky = 560;

    static readonly Clip Stand = new("Stand", 1);
    static readonly Clip Launch = new Clip("Launch", 1.2f)
        .Rotate("figure", (0, 0), (0.1f, 5), (0.2f, -5), (0.3f, 6), (0.4f, -6), (0.5f, 0))
        .Eased(Ease.In).Move("figure", (0.5f, 0, 0), (1.1f, 0, Sky))
        .Event(1.15f, nameof(OnFrontHareubang));
    static readonly Clip Back =
        new Clip("Back", 0.7f) { Next = Stand.Name }.Eased(Ease.In).Move("figure", (0, 0, Sky), (0.7f, 0, 0));
    static readonly Clip Pose = new Clip("Pose", 3.2f)
        .Squash("figure", (0.4f, 1, 1), (0.5f, 1.12f, 0.86f), (0.7f, 1, 1),
            (1.2f, 1.07f, 1.04f), (1.6f, 1, 1), (2, 1.07f, 1.04f), (2.4f, 1, 1))
        .Rotate("cape", (0.4f, 0), (0.9f, 6), (1.4f, -6), (1.9f, 6), (2.4f, -6), (2.7f, 0))
        .Eased(Ease.In).Move(Clip.Self, (0, 0, Sky), (0.4f, 0, 0), (2.7f, 0, 0), (3.1f, 0, Sky))
        .Event(3.15f, nameof(OnBackHareubang));

    readonly Animator anim_backHareubang;

    public SuperDolhareubang() : base(null, nameof(OnClickHareubang))
    {
        anim_backHareubang = new Animator(Stand, Launch, Back).On(OnFrontHareubang);
        Size = Add(new Puppet("districts/jeju/events/statue-back").With(anim_backHareubang)).Size;
        this.AtPixel(1250, 478 - Height / 2);
        // Subscribed here because a base constructor's arguments cannot refer to an instance
        // method; hence the null above.
        Clicked += OnClickHareubang;
        Attach(new ButtonClick(pressed: 1.08f, hovered: 1.04f));
        Attach(new ButtonClickSound());
        _frontHareubang = new Puppet("districts/jeju/events/statue-front", pivot: Pivots.Bottom)
            .AtPixel(1170, 545).With(new Animator(Pose).On(OnBackHareubang)).Hidden();
    }

    /// <summary>The caped figure, which the district places in front of the street.</summary>
    public Node _frontHareubang { get; }

    void OnClickHareubang()
    {
        // Taps during the flight are ignored. The events come after 1.15 and 3.15 seconds and Back
        // takes 0.7, so the next tap counts about 5 seconds later.
        if (anim_backHareubang.Current == Stand.Name) anim_backHareubang.Play(Launch.Name);
    }

    void OnFrontHareubang() => _frontHareubang.Show();

    void OnBackHareubang()
    {
        anim_backHareubang.Play(Back.Name);
        _frontHareubang.Hide();
    }
}
