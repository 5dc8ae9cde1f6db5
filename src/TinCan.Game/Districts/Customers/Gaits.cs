namespace TinCan.Game.Districts.Customers;

/// <summary>How a street figure moves.</summary>
static class Gaits
{
    public static readonly Clip Walk = Stride("1", 0.56f, bounce: 1.5f).Swing("arm", 18, -18);

    /// <summary>With something tasty in hand, and a spring in the step.</summary>
    public static readonly Clip HappyWalk = Stride("2", 0.5f, bounce: 4).Rotate("arm", (0, 62));

    public static readonly Clip Wait = new Clip("wait", 1.4f, Loops: true).Bob("head", 0, -1.5f);

    static Clip Stride(string name, float seconds, float bounce) => new Clip(name, seconds, Loops: true)
        .Swing("leg-front", -24, 24)
        .Swing("leg-back", 24, -24)
        .Move(Clip.Self, (0, 0, 0), (seconds / 4, 0, bounce), (seconds / 2, 0, 0), (seconds * 3 / 4, 0, bounce), (seconds, 0, 0));
}
