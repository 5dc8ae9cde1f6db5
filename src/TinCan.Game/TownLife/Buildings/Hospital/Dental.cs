namespace TinCan.Game.TownLife.Buildings.Hospital;

/// <summary>The dental check: the chair under its lamp, the drill whirring on its arm and the rinse cup bubbling.</summary>
public sealed class Dental : CheckUp
{
    static readonly Clip Surgery = Clip.Loop(2)
        .Spin("drillBit", 1440)
        .Swing("lamp", -3, 3)
        .Fade("lampLight", (0, 0.85f), (1, 1), (2, 0.85f))
        .Bob("bubbles", 0, 14)
        .Fade("bubbles", (0, 1), (1.6f, 0.2f), (2, 1))
        .Rotate("clockHand", (0, 0), (2, -12));

    public Dental() : base("Dental") =>
        Add(new Puppet("town/activities/Dental").With(new Animator(Surgery)));
}
