using TinCan.Game.ChainStore.Enemies;

namespace TinCan.Game.ChainStore.Effects;

/// <summary>
/// The lane's short effects, made once: splashes and bursts where food and blows land, and the hearts that beaten enemies
/// turn into. A heart carries its enemy off the lane when it ends.
/// </summary>
public sealed class FoodHitEffectPool : Node
{
    /// <summary>Each kind of effect by number: what it looks like, how big it is in the lane's units and how it is tinted.</summary>
    static readonly (string Picture, float Size, Color Tint)[] Kinds =
    [
        ("chain-store/effects/hit-1", 1.4f, Color.White),
        ("chain-store/effects/hit-2", 1.2f, Color.White),
        ("chain-store/effects/hit-1", 1.6f, Color.Hex(0xFFD2C8)),
        ("chain-store/effects/hit-3", 1.4f, Color.White),
        ("chain-store/effects/hit-2", 2.2f, Color.White),
        ("chain-store/effects/hit-2", 1.5f, Color.Hex(0xFFE0EE)),
        ("chain-store/effects/hit-3", 1.2f, Color.White),
        ("chain-store/effects/hit-1", 1.4f, Color.Hex(0xFFF6E0)),
        ("chain-store/effects/hit-3", 1.4f, Color.Hex(0xE8E2D8)),
        ("chain-store/effects/hit-3", 1.5f, Color.Hex(0xE4D8FF)),
        ("chain-store/effects/hit-2", 1.6f, Color.White),
        ("core/particles/puff", 2.2f, Color.White),
        ("chain-store/effects/hit-3", 2.4f, Color.White),
    ];

    const int EachKind = 6, Hearts = 7, Noodles = 9;

    readonly HitEffect[][] effects;
    readonly Heart[] hearts;
    readonly HitEffect[] noodles;
    readonly int[] next;
    int nextHeart, nextNoodles;

    public FoodHitEffectPool()
    {
        effects = [.. Kinds.Select(kind => Enumerable.Range(0, EachKind).Select(_ => Add(new HitEffect(kind.Picture, kind.Size, kind.Tint).Hidden())).ToArray())];
        next = new int[Kinds.Length];
        hearts = [.. Enumerable.Range(0, Hearts).Select(_ => Add(new Heart().Hidden()))];
        noodles = [.. Enumerable.Range(0, Noodles).Select(_ => Add(new HitEffect("chain-store/effects/noodles", 1.4f, Color.White).Hidden()))];
    }

    public void PullEffect(int type, Vector2 at, float angle = 0)
    {
        if (type < 0 || type >= effects.Length) return;
        var ring = effects[type];
        ring[next[type]].Play(at, angle);
        next[type] = (next[type] + 1) % ring.Length;
    }

    /// <summary>The noodles that a slinger's pot leaves on a target.</summary>
    public void PullNoodles(Vector2 at)
    {
        noodles[nextNoodles].Play(at, 0);
        nextNoodles = (nextNoodles + 1) % noodles.Length;
    }

    /// <summary>
    /// A heart over a beaten enemy. When every heart is in use the oldest is taken over, and the enemy it carried is taken off
    /// the lane at once, so that no body is left behind.
    /// </summary>
    public void PullHeart(Citizen enemy)
    {
        var heart = hearts[nextHeart];
        nextHeart = (nextHeart + 1) % hearts.Length;
        heart.Play(enemy);
    }

    public void GameReset()
    {
        foreach (var ring in effects)
            foreach (var effect in ring) effect.Hide();
        foreach (var heart in hearts) heart.Release();
        foreach (var bowl in noodles) bowl.Hide();
    }
}
