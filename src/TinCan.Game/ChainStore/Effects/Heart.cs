using TinCan.Game.ChainStore.Enemies;

namespace TinCan.Game.ChainStore.Effects;

/// <summary>The heart that a beaten enemy turns into: it rises over the body, and when it fades the body is gone from the lane.</summary>
public sealed class Heart : Node
{
    const float Life = 0.7f, Rise = 1.5f;

    readonly Image picture = new("chain-store/effects/heart") { Size = new(1.4f, 1.4f) };
    Citizen? enemy;
    Vector2 from;
    float age;

    public Heart() => Add(picture);

    public void Play(Citizen enemy)
    {
        // A heart still in use lets go of its enemy first: that one leaves the lane now.
        Release();
        this.enemy = enemy;
        Position = from = enemy.Position;
        age = 0;
        Alpha = 1;
        Show();
    }

    public void Release()
    {
        enemy?.Hide();
        enemy = null;
        Hide();
    }

    protected override void OnStep()
    {
        age += Time.DeltaTime;
        float t = Math.Min(age / Life, 1);
        Position = from + new Vector2(0, Rise * t);
        Scale = new(0.8f + 0.5f * t);
        if (enemy is not null) enemy.Alpha = 1 - t;
        if (age >= Life) Release();
    }
}
