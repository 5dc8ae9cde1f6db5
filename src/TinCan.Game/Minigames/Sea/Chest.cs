using TinCan.Game.Core.Particles;

namespace TinCan.Game.Minigames.Sea;

/// <summary>
/// A treasure chest that a wave washed up. Ten taps open it for thirty points; the finger keys tap it too. It is not opened
/// by the hand's grasp, and it takes no tap while the hand is gripped.
/// </summary>
public sealed class Chest : Control
{
    public const int MaxHp = 10, Treasure = 30;

    static readonly Clip Closed = new Clip("Closed", 2.4f, Loops: true)
        .Rotate("lid", (0, 0), (2.0f, 0), (2.1f, -4), (2.2f, 3), (2.3f, 0), (2.4f, 0));

    static readonly Clip Hit = new Clip("Hit", 0.18f) { Next = "Closed" }
        .Squash(Clip.Self, (0, 1, 1), (0.04f, 1.12f, 0.86f), (0.1f, 0.94f, 1.08f), (0.18f, 1, 1))
        .Rotate("lid", (0, 0), (0.05f, -10), (0.18f, 0));

    static readonly Clip Opened = new Clip("Open", 0.6f)
        .Squash(Clip.Self, (0, 1.2f, 0.8f), (0.15f, 0.9f, 1.15f), (0.35f, 1.04f, 0.97f), (0.6f, 1, 1));

    readonly Sea _game;
    readonly PlayerOfSea _player;
    readonly Puppet img_chest = new("minigames/sea/chest", 1, Pivots.Bottom);
    readonly Animator anim_chest = new(Closed, Hit, Opened);

    public Chest(Sea game, PlayerOfSea player)
    {
        (_game, _player) = (game, player);
        (Size, Name, Pivot) = (img_chest.Size, nameof(Hit), Pivots.Bottom);
        img_chest.Attach(anim_chest);
        anim_chest.OnTrigger("Hit", Hit.Name).OnTrigger("Open", Opened.Name);
        Add(img_chest);
        keys = Attach(KeyTap.Fingers(new(0, img_chest.Size.Y / 2)));
    }

    // The finger keys tap a closed chest; an open one leaves them to the hand.
    readonly KeyTap keys;

    /// <summary>Taps left before it opens.</summary>
    public int _hp { get; private set; }

    /// <summary>A tap on the chest, which is also a touch of the hand where it lands.</summary>
    public void OnTap(Vector2 point)
    {
        _player.Touch(point);
        OnHit();
    }

    /// <summary>One tap: ignored out of play, while the hand is gripped, and on an open chest.</summary>
    public void OnHit()
    {
        if (!InputMgr.Instance._bPlayingGame || _player._bVicegrip || _hp <= 0) return;
        _hp--;
        anim_chest.SetTrigger("Hit");
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.ChestHit);
        if (_hp > 0) return;
        anim_chest.SetTrigger("Open");
        keys.Enabled = false;
        img_chest.Choose("face-2");
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.ChestOpen);
        _game.GetCoin(Treasure);
        ParticleMgr.Instance.PlayParticle(ToWorld(new(0, img_chest.Size.Y / 2)), ePARTICLE.OpenChest);
    }

    protected override void OnShow()
    {
        _hp = MaxHp;
        keys.Enabled = true;
        img_chest.Choose("face-1");
        anim_chest.ResetTrigger("Hit");
        anim_chest.ResetTrigger("Open");
        anim_chest.Play(Closed.Name);
    }

    protected override void OnPress(Pointer pointer) => OnTap(pointer.Position);
}
