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
        ("core/particles/impact", 1.4f, Color.Hex(0xFFB347)),
        ("core/particles/star", 1.2f, Color.Hex(0xFFE27A)),
        ("core/particles/impact", 1.6f, Color.Hex(0xF4705F)),
        ("core/particles/splinter", 1.4f, Color.Hex(0xE8B06A)),
        ("core/particles/impact", 2.2f, Color.Hex(0xB9B2A8)),
        ("core/particles/star", 1.5f, Color.Hex(0xF6C7E0)),
        ("core/particles/impact", 1.2f, Color.White),
        ("core/particles/sparkle", 1.4f, Color.White),
        ("core/particles/ring", 1.4f, Color.Hex(0xD7D2C8)),
        ("core/particles/impact", 1.5f, Color.Hex(0x9B7BF0)),
        ("core/particles/ripple", 2.4f, Color.Hex(0x8BDB5A)),
        ("core/particles/puff", 2.2f, Color.White),
        ("core/particles/impact", 2.4f, Color.Hex(0xF4705F)),
    ];

    const int EachKind = 6, Hearts = 7;

    readonly HitEffect[][] effects;
    readonly Heart[] hearts;
    readonly int[] next;
    int nextHeart;

    public FoodHitEffectPool()
    {
        effects = [.. Kinds.Select(kind => Enumerable.Range(0, EachKind).Select(_ => Add(new HitEffect(kind.Picture, kind.Size, kind.Tint).Hidden())).ToArray())];
        next = new int[Kinds.Length];
        hearts = [.. Enumerable.Range(0, Hearts).Select(_ => Add(new Heart().Hidden()))];
    }

    public void PullEffect(int type, Vector2 at, float angle = 0)
    {
        if (type < 0 || type >= effects.Length) return;
        var ring = effects[type];
        ring[next[type]].Play(at, angle);
        next[type] = (next[type] + 1) % ring.Length;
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
    }
}
