namespace TinCan.Game.Minigames.RingDefence;

/// <summary>
/// The shop's hearts: three up to stage 20, four up to 40 and five after. Each customer who walks out unserved takes one,
/// and the shop shakes; the last one lost ends the attempt.
/// </summary>
public sealed class GageOfGoldStore : Row
{
    public const int MostHearts = 5;

    readonly DefenceOfRing _defenceOfRing;
    readonly Image[] _heartPlaces = new Image[MostHearts];
    readonly Image[] allHearts = new Image[MostHearts];

    public GageOfGoldStore(DefenceOfRing game, Animator store) : base(4)
    {
        (_defenceOfRing, anim_store) = (game, store);
        for (int i = 0; i < MostHearts; i++)
        {
            allHearts[i] = new Image(RingDefenceArt.HeartFull) { Size = new(38, 34) };
            _heartPlaces[i] = Add(new Image(RingDefenceArt.HeartEmpty) { Size = new(38, 34) });
            _heartPlaces[i].Add(allHearts[i]);
        }
    }

    public Animator anim_store { get; }

    /// <summary>The hearts of this attempt, the first one first.</summary>
    public ReadOnlySpan<Image> _hearts => allHearts.AsSpan(0, _maxHP);

    public int _hp { get; private set; }

    public int _maxHP { get; private set; }

    public static int HeartsOf(int stage) => stage <= 20 ? 3 : stage <= 40 ? 4 : 5;

    public void GameInit()
    {
        _maxHP = HeartsOf(DataMgr.Instance._townData._jewelShopData.StageLv);
        _hp = _maxHP;
        for (int i = 0; i < MostHearts; i++)
        {
            _heartPlaces[i].Active = i < _maxHP;
            allHearts[i].Show();
        }
    }

    public void GetDamage(int damage)
    {
        _hp -= damage;
        if (_hp <= 0)
        {
            _hp = 0;
            _defenceOfRing.CheckSuccessOver(false);
        }
        CheckHp();
    }

    /// <summary>The heart just lost goes out, and the shop takes the blow.</summary>
    public void CheckHp()
    {
        allHearts[_hp].Hide();
        anim_store.SetTrigger("damage");
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.SellFail);
    }
}
