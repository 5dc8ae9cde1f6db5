using TinCan.Game.Core.Particles;
using TinCan.Game.ChainStore.Data;
using TinCan.Game.ChainStore.Units;

namespace TinCan.Game.ChainStore.Battle;

/// <summary>
/// The energy meter and the four unit buttons. Energy fills a point every half second from the battle's start, faster with
/// the truck's energy option; a unit costs its price and leaves its button cooling down for its kind's recycle time.
/// </summary>
public sealed class UnitEnergy : Node
{
    public const float FILLDELAY = 0.5f;

    static readonly float[] RecycleTimes = [2, 3, 4, 5];

    readonly Gauge gauge = new(300, 24, Palette.Info, 100);
    readonly UnitSlot[] slots = new UnitSlot[UnitSpawner.Kinds];
    readonly Row buttons = new(10);
    readonly float[] _slotRemainingTimes = new float[UnitSpawner.Kinds];
    readonly float[] _unitRecycleTimes = new float[UnitSpawner.Kinds];
    readonly int[] UNITCOSTS = new int[UnitSpawner.Kinds];
    UnitSpawner? spawner;
    Func<bool>? mayBuy;
    float _checkFillDelay, _energyChargingCofficient = 1;

    public UnitEnergy()
    {
        // The meter sits low, on the kerb below the walkers' feet, with the buttons under it.
        this.Holding(Plates.Dark(new Row(8) { new Image("chain-store/skills/skill-2", 28), gauge }, 12, 4).At(0, 26), buttons.At(0, -36));
    }

    public int _energyMax { get; } = 100;

    public int Energy { get; private set; }

    public bool _bPlayingGame { get; private set; }

    public void Init(UnitSpawner spawner, Func<bool> mayBuy)
    {
        (this.spawner, this.mayBuy) = (spawner, mayBuy);
        var data = DataMgr.Instance._chainStoreData;
        var truck = data.CurrentTruck();
        float recycleDown = truck.GetOptionValue(eTRUCKOPTION.UnitRecycleDown);
        for (int i = 0; i < UnitSpawner.Kinds; i++)
        {
            float t = RecycleTimes[i];
            _unitRecycleTimes[i] = recycleDown > 0 ? Math.Max(t + recycleDown * t * -0.01f, 1) : t;
            _slotRemainingTimes[i] = 0;
            UNITCOSTS[i] = data._unitData[i + 1].Cost;
        }
        buttons.DestroyChildren();
        for (int i = 0; i < UnitSpawner.Kinds; i++)
        {
            int kind = i + 1;
            slots[i] = buttons.Add(new UnitSlot(kind, UNITCOSTS[i], () => PullUnit(kind)));
        }
        float accelerate = truck.GetOptionValue(eTRUCKOPTION.AccelateEnergy);
        _energyChargingCofficient = accelerate > 0 ? 1 + accelerate * 0.01f : 1;
        (_bPlayingGame, _checkFillDelay, Energy) = (false, 0, 0);
        UpdateCovers();
        UpdateUI();
    }

    public void GameStart() => _bPlayingGame = true;

    public void GameReset() => _bPlayingGame = false;

    /// <summary>Sends out a unit of a kind, 1 to 4, when the battle runs uncovered and the energy is there.</summary>
    public void PullUnit(int kind)
    {
        int i = kind - 1;
        if (spawner is null || mayBuy?.Invoke() != true || Energy < UNITCOSTS[i]) return;
        spawner.PullUnit(kind);
        Energy -= UNITCOSTS[i];
        UpdateUI();
        _slotRemainingTimes[i] = _unitRecycleTimes[i];
        slots[i].SetCover(true, 1);
    }

    /// <summary>The energy skill: a full meter at once.</summary>
    public void EnergyFullChargningSkill()
    {
        Energy = _energyMax;
        ParticleMgr.Instance.PlayParticle(ToWorld(new(-160, 70)), ePARTICLE.EnergyHeal);
        UpdateUI();
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.EnergyCharging);
    }

    public void UpdateUI()
    {
        gauge.Value = Energy;
        // Written in place: it changes twice a second of play, six times at triple speed.
        Span<char> text = stackalloc char[16];
        text.TryWrite($"{Energy} / {_energyMax}", out int length);
        gauge.Write(text[..length]);
    }

    protected override void OnUpdate()
    {
        if (!_bPlayingGame) return;
        float dt = Time.DeltaTime;
        _checkFillDelay += dt * _energyChargingCofficient;
        if (_checkFillDelay >= FILLDELAY)
        {
            Energy = Math.Min(Energy + 1, _energyMax);
            UpdateUI();
            _checkFillDelay = 0;
        }
        for (int i = 0; i < UnitSpawner.Kinds; i++)
            if (_slotRemainingTimes[i] > 0) _slotRemainingTimes[i] -= dt;
        UpdateCovers();
    }

    void UpdateCovers()
    {
        for (int i = 0; i < UnitSpawner.Kinds; i++)
        {
            if (slots[i] is null) continue;
            bool cooling = _slotRemainingTimes[i] > 0;
            slots[i].SetCover(cooling || Energy < UNITCOSTS[i], cooling ? _slotRemainingTimes[i] / _unitRecycleTimes[i] : 0);
        }
    }
}
