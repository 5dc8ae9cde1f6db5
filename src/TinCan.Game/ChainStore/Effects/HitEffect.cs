/*
 * Play places the burst and restarts its age; each step derives size and opacity from that age
 * until the node hides itself, ready for another Play.
 */
namespace TinCan.Game.ChainStore.Effects;

/// <summary>A burst that swells and fades where something was hit, in game time.</summary>
public sealed class HitEffect : Node
{
    const float Life = 0.35f;

    float age;

    public HitEffect(string path, float size, Color tint)
    {
        Add(new Image(path) { Size = new(size, size), Tint = tint });
    }

    public void Play(Vector2 at, float angle)
    {
        (Position, Rotation, age) = (at, angle, 0);
        Scale = new(0.6f);
        Alpha = 1;
        Show();
    }

    protected override void OnStep()
    {
        age += Time.DeltaTime;
        // Leaving here keeps t below 1, so alpha cannot turn negative.
        if (age >= Life)
        {
            Hide();
            return;
        }
        float t = age / Life;
        Scale = new(0.6f + 0.6f * t);
        // The square delays the fade: at half its life alpha is still 0.75.
        Alpha = 1 - t * t;
    }
}
