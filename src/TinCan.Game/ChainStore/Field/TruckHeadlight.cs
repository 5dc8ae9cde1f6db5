using TinCan.Engine.Collision;
using TinCan.Game.ChainStore.Enemies;

namespace TinCan.Game.ChainStore.Field;

/// <summary>The headlight's beam: for five seconds every citizen that walks into it stands frozen and strikes nothing.</summary>
public sealed class TruckHeadlight : Node
{
    public const float Life = 5;

    /// <summary>The beam reaches ten units ahead of the truck's front, as high as a citizen.</summary>
    public static readonly Vector2 BeamSize = new(10, 3);

    static readonly string[] Meets = [Citizen.Tag];

    readonly List<Citizen> caught = [];
    float _checkTime;

    public TruckHeadlight()
    {
        Size = BeamSize;
        Attach(new Collider(BeamSize) { Meets = Meets }).Entered += OnEntered;
    }

    protected override void OnShow()
    {
        caught.Clear();
        _checkTime = 0;
    }

    protected override void OnStep()
    {
        _checkTime += Time.DeltaTime;
        Alpha = _checkTime > Life - 0.5f ? (Life - _checkTime) * 2 : 1;
        if (_checkTime >= Life) Hide();
    }

    protected override void OnHide()
    {
        foreach (var citizen in caught)
        {
            citizen.NotSlow();
            citizen._bHitHeadLight = false;
        }
        caught.Clear();
    }

    protected override void Draw(Painter painter)
    {
        var box = Bounds;
        painter.Fill(box, new Color(1, 0.95f, 0.6f, 0.28f), box.Size.Y / 2);
        painter.Fill(box.Inset(box.Size.Y * 0.2f), new Color(1, 0.98f, 0.8f, 0.3f), box.Size.Y / 2);
    }

    void OnEntered(Collider other)
    {
        if (other.Node is not Citizen citizen || caught.Contains(citizen)) return;
        caught.Add(citizen);
        citizen.Freeze();
    }
}
