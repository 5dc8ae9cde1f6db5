using TinCan.Game.Core.Particles;
using TinCan.Game.TownLife.Data.Buildings;

namespace TinCan.Game.TownLife.Buildings.Aquarium;

/// <summary>
/// The big tank: up to three fish of every kind in stock, the kinds drawn in a shuffled order. A touch on the glass draws
/// every fish to it for a second; touches closer than a fifth of a second apart count as one. It takes every press on it,
/// so nothing under it can be clicked.
/// </summary>
public sealed class FishPoolOfAquarium : Control
{
    public const int MostOfAKind = 3;
    public const float TouchDelay = 0.2f, AssembleSeconds = 1;

    /// <summary>The corners of the water, in canvas units.</summary>
    public static readonly Vector2 _leftTopLine = Canvas.FromPixel(110, 190), _rightBottomLine = Canvas.FromPixel(1170, 600);

    readonly List<FishOfAquarium> _fishes = [];
    readonly Node school = new();

    public FishPoolOfAquarium()
    {
        (Size, Name) = (Canvas.Size, "Pool");
        Add(school);
    }

    public IReadOnlyList<FishOfAquarium> Fishes => _fishes;

    /// <summary>The kinds in the order they are drawn, back to front.</summary>
    public int[] _layerShuffle { get; private set; } = [];

    public bool _bOnClick { get; private set; }

    public bool _bAssemble { get; private set; }

    public float _checkTouchDelay { get; private set; }

    public float _checkAssembleTime { get; private set; }

    public void Init()
    {
        foreach (var fish in _fishes) fish.Destroy();
        _fishes.Clear();
        var river = DataMgr.Instance._townData._riverData;
        LayerShuffle();
        foreach (int kind in _layerShuffle)
        {
            int count = river.GetFishCount(kind);
            for (int i = 0; i < Math.Min(count, MostOfAKind); i++)
            {
                var fish = school.Add(new FishOfAquarium((eFISH)kind));
                fish.Init(_leftTopLine, _rightBottomLine);
                _fishes.Add(fish);
            }
        }
        (_bAssemble, _bOnClick, _checkAssembleTime, _checkTouchDelay) = (true, false, 0, 0);
    }

    public void LayerShuffle()
    {
        int n = RiverData.FISHTYPECOUNT;
        _layerShuffle = [.. Enumerable.Range(0, n)];
        for (int index = 0; index < n; index++)
        {
            int j = Rng.Range(0, n);
            (_layerShuffle[index], _layerShuffle[j]) = (_layerShuffle[j], _layerShuffle[index]);
        }
    }

    protected override void OnPress(Pointer pointer)
    {
        if (_bOnClick) return;
        (_bOnClick, _bAssemble, _checkAssembleTime) = (true, true, 0);
        var at = school.ToLocal(pointer.Position);
        foreach (var fish in _fishes) fish.ReceiveTouchDown(at);
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.GetFish);
        ParticleMgr.Instance.PlayParticle(pointer.Position, ePARTICLE.PickUpCan);
    }

    protected override void OnStep()
    {
        float dt = Time.DeltaTime;
        if (_bOnClick && (_checkTouchDelay += dt) >= TouchDelay) (_checkTouchDelay, _bOnClick) = (0, false);
        if (_bAssemble && (_checkAssembleTime += dt) >= AssembleSeconds)
        {
            _bAssemble = false;
            foreach (var fish in _fishes) fish.ReceiveTouchUp();
        }
        foreach (var fish in _fishes) fish.ReceiveUpdate(dt);
    }
}
