namespace TinCan.Game.Minigames.Sea;

/// <summary>
/// The sea at the top of the beach, and the wave that it throws up the sand every five seconds. Its animation carries the
/// rules: as it sets off the hand is lifted, under its full reach the old spread is taken back and the new one laid, and as
/// it draws back past the sand the hand is free again.
/// </summary>
public sealed class Wave : Node
{
    /// <summary>How far down the beach the wave runs past the water's edge, and how far it still covers when it frees the hand.</summary>
    public const float Reach = 470, StillCovers = 150;

    /// <summary>How deep the near water is at rest, in canvas units: the wave stretches it down the sand.</summary>
    const float WaterDepth = 72;

    /// <summary>The moments of the wave, in seconds from its start.</summary>
    public const float Duration = 1.5f, LaysAt = 0.6f, FreesAt = 1.2f;

    static readonly Clip Calm = new Clip("Calm", 2.4f, Loops: true)
        .Squash("water", (0, 1, 1), (1.2f, 1, 1.12f), (2.4f, 1, 1))
        .Move("crest", (0, 0, 0), (1.2f, 0, -8), (2.4f, 0, 0))
        .Move("foam", (0, 0, 0), (1.2f, 14, -8), (2.4f, 0, 0));

    static readonly Clip Roll_ = new Clip("Wave", Duration) { Next = "Calm" }
        .Event(0, nameof(WavingOnOff))
        .Event(LaysAt - 0.05f, nameof(CoinOff))
        .Event(LaysAt, nameof(CoinPull))
        .Event(FreesAt, nameof(WavingOnOff))
        .Squash("water", (0, 1, 1), (0.2f, 1, Lengthen(-20)), (LaysAt, 1, Lengthen(Reach)), (0.75f, 1, Lengthen(Reach)),
            (FreesAt, 1, Lengthen(StillCovers)), (Duration, 1, 1))
        .Move("crest", (0, 0, 0), (0.2f, 0, 20), (LaysAt, 0, -Reach), (0.75f, 0, -Reach), (FreesAt, 0, -StillCovers), (Duration, 0, 0))
        .Move("foam", (0, 0, 0), (0.2f, 0, 20), (LaysAt, 0, -Reach), (0.75f, 0, -Reach), (FreesAt, 0, -StillCovers), (Duration, 0, 0));

    // The water's scale that brings its lower edge down by so many units.
    static float Lengthen(float by) => 1 + by / WaterDepth;

    readonly Sea _game;
    readonly CoinSpawnerOfSea _coinSpawner;
    readonly Puppet img_wave = new("minigames/sea/wave", 1, Pivots.Top);
    readonly Animator anim_wave = new(Calm, Roll_);

    public Wave(Sea game, CoinSpawnerOfSea coinSpawner)
    {
        (_game, _coinSpawner) = (game, coinSpawner);
        anim_wave.OnTrigger("Wave", Roll_.Name).On(WavingOnOff).On(CoinOff).On(CoinPull);
        Add(img_wave.With(anim_wave));
    }

    /// <summary>Whether a wave is running up the beach or back.</summary>
    public bool IsRolling => anim_wave.Current == Roll_.Name;

    public void GameInit() => GameReset();

    public void GameReset()
    {
        anim_wave.ResetTrigger("Wave");
        anim_wave.Play(Calm.Name);
    }

    /// <summary>Throws the next wave up the beach.</summary>
    public void Roll()
    {
        anim_wave.SetTrigger("Wave");
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.Wave);
    }

    public void WavingOnOff() => _game.WavingOnOff();

    public void CoinOff() => _coinSpawner.CoinOff();

    public void CoinPull() => _coinSpawner.CoinPull();
}
