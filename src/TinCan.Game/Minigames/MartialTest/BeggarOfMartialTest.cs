using TinCan.Game.TownLife.Data.Buildings;

namespace TinCan.Game.Minigames.MartialTest;

/// <summary>The beggar in his dobok, facing the lanes, wearing the belt that he has: a punch for the low lane, a kick for the high.</summary>
public sealed class BeggarOfMartialTest : Node
{
    static readonly Clip Ready = Clip.Loop(0.8f).Bob("upper", 0, -4);

    static readonly Clip HandStrike = new Clip("Hand", 0.22f) { Next = "loop" }
        .Move("arm-front", (0, 0, 0), (0.06f, -90, -70), (0.16f, -90, -70), (0.22f, 0, 0))
        .Rotate("upper", (0, 0), (0.06f, -10), (0.16f, -10), (0.22f, 0));

    static readonly Clip KickStrike = new Clip("Kick", 0.26f) { Next = "loop" }
        .Rotate("leg-front", (0, 0), (0.07f, -110), (0.18f, -110), (0.26f, 0))
        .Rotate("upper", (0, 0), (0.07f, 16), (0.18f, 16), (0.26f, 0));

    public readonly Puppet anim_beggar = new("town/taekwondo/dobok", 1.5f, new Vector2(0.5f, 0));
    readonly Animator animator = new(Ready, HandStrike, KickStrike);

    public BeggarOfMartialTest()
    {
        anim_beggar.Attach(animator);
        Add(anim_beggar);
    }

    /// <summary>The belt he wears, by belt index 0 to 7.</summary>
    public int Belt { get; private set; }

    public void GameInit(int currentBeltNum)
    {
        Wear(currentBeltNum);
        animator.Play("loop");
    }

    /// <summary>He has just won the belt of the test and wears it at once.</summary>
    public void PassMtTest(int passBeltNum) => Wear(passBeltNum);

    public void HandAttackTarget() => animator.Play("Hand");

    public void KickTarget() => animator.Play("Kick");

    void Wear(int belt)
    {
        Belt = Math.Clamp(belt, 0, TaekwondoData.BELTMAX);
        anim_beggar.Choose($"belt-{Belt + 1}");
    }
}
