/*
 * Flies a reusable projectile to the right until it strikes or runs out of range. Showing it
 * resets the flight, OnStep moves it, and OnEntered deals the damage; both ways of ending hide the
 * burger rather than destroy it, so its thrower can show it again.
 */
using TinCan.Engine.Collision;
using TinCan.Game.ChainStore.Enemies;
using TinCan.Game.ChainStore.Field;

namespace TinCan.Game.ChainStore.Units;

/// <summary>A burger from the pitcher: straight along the lane at 30 a second; it hits once, never critically.</summary>
public sealed class Burger : Node
{
    const float Speed = 30, Range = 20;

    static readonly string[] Meets = [Citizen.Tag, Castle.Tag];

    readonly ChainStoreField field;
    float flown;
    bool hit;

    public Burger(ChainStoreField field)
    {
        this.field = field;
        Add(new Image("chain-store/foods/burger") { Size = new(0.8f, 0.8f) });
        Attach(new Collider(new(0.6f, 0.6f)) { Meets = Meets }).Entered += OnEntered;
    }

    public int Atk { get; set; }

    protected override void OnShow() => (flown, hit) = (0, false);

    protected override void OnStep()
    {
        // At 30 a second the range of 20 is used up after about two thirds of a second.
        float step = Speed * Time.DeltaTime;
        X += step;
        // A burger that meets nothing drops out of sight past the castle.
        if ((flown += step) > Range) Hide();
    }

    void OnEntered(Collider other)
    {
        // Keeps a burger that touches several colliders at once from striking more than one.
        if (hit || !Active) return;
        if (other.Node is Citizen citizen && other.Tag == Citizen.Tag)
        {
            // Returns before hit is set, so a burger flies on through a beaten citizen and can
            // still strike the next target.
            if (citizen.IsExit) return;
            citizen.Hit(Atk, false);
        }
        else if (other.Node is Castle castle)
        {
            if (castle._bDestroyed) return;
            castle.Hit(Atk, false);
        }
        else return;
        hit = true;
        field.Effects.PullEffect(1, Position, 90);
        Hide();
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.FoodHit3);
    }
}
