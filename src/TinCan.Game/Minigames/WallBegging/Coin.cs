namespace TinCan.Game.Minigames.WallBegging;

/// <summary>
/// A coin that a tap throws up from the can: it rises, spins and fades, and hides itself at the end of its flight, so that
/// its pool has it again.
/// </summary>
public sealed class Coin : Node
{
    const float Rise = 300, Flight = 0.7f;

    float age;

    public Coin() => Add(new Image("districts/shared/coin", 54));

    protected override void OnShow() => age = 0;

    protected override void OnStep()
    {
        Y += Rise * Time.DeltaTime;
        age += Time.DeltaTime;
        Scale = new(MathF.Cos(age * 14), 1);
        Alpha = Math.Clamp((Flight - age) / 0.25f, 0, 1);
        if (age >= Flight) Hide();
    }
}
