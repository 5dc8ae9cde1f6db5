using TinCan.Game.Minigames.Fishing;
using TinCan.Game.TownLife.Data.Buildings;

namespace TinCan.Game.TownLife.Buildings.Aquarium;

/// <summary>One fish in the aquarium's pool: it swims as it did in the river, and heads for a touch on the glass until it is let go.</summary>
public sealed class FishOfAquarium : Node
{
    readonly Image img_fish = new();
    readonly Swimmer swimmer;

    public FishOfAquarium(eFISH kind)
    {
        _fishIndex = kind;
        float width = FishKinds.All[(int)kind].Width;
        img_fish.Size = new(width, width * FishOfRiver.Aspect);
        swimmer = new Swimmer(img_fish, kind);
        Add(img_fish);
    }

    public eFISH _fishIndex { get; }

    public Swimmer _swimmer => swimmer;

    public Vector2 _clickPos { get; private set; }

    /// <summary>Whether it is heading for a touch.</summary>
    public bool _bOnClick { get; private set; }

    public void Init(Vector2 leftTop, Vector2 rightBottom) => swimmer.Init(this, leftTop, rightBottom);

    public void ReceiveUpdate(float dt)
    {
        if (_bOnClick) swimmer.Chase(this, _clickPos, dt);
        else swimmer.Swim(this, dt);
    }

    public void ReceiveTouchDown(Vector2 point)
    {
        (_clickPos, _bOnClick) = (point, true);
        Swimmer.FaceTowards(this, point);
    }

    /// <summary>Let go: it turns back the way it was swimming and carries on from where it is.</summary>
    public void ReceiveTouchUp()
    {
        _bOnClick = false;
        swimmer.FaceOnward(this);
    }
}
