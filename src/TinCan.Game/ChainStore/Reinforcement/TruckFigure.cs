using TinCan.Game.ChainStore.Team;

namespace TinCan.Game.ChainStore.Reinforcement;

/// <summary>A truck's picture with its wheels turning, as if it idled at the kerb.</summary>
public sealed class TruckFigure : Node
{
    /// <summary>The width of every truck's picture, which is 250 high.</summary>
    const float PictureWidth = 400;

    readonly float width;

    public TruckFigure(float width)
    {
        this.width = width;
        Size = new(width, width * 250 / PictureWidth);
    }

    public int Type { get; private set; }

    public void ShowTruck(int type)
    {
        if (type == Type) return;
        Type = type;
        DestroyChildren();
        var puppet = new Puppet(TruckArt.Picture(type), width / PictureWidth);
        var turning = Clip.Loop(0.9f);
        foreach (var wheel in TruckArt.Wheels.Where(wheel => puppet.Find(wheel) is not null)) turning = turning.Spin(wheel);
        Add(puppet).Attach(new Animator(turning.Bob("body", 0, 1.5f)));
    }
}
