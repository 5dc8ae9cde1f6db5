namespace TinCan.Game.Districts.Shows;

/// <summary>Dims the skyline and sends up rockets in front of it, for as long as it is firing.</summary>
public sealed class FireworkSky : Node
{
    const float Interval = 0.22f, DuskSeconds = 0.6f, Darkness = 0.62f;

    // Far apart in turn, so that the whole sky is filled and no two bursts hide each other.
    static readonly float[] Columns = [640, 200, 920, 420, 1140, 110, 760, 320, 1030, 530];

    readonly Box dusk = new(Color.Hex(0x140E45)) { Size = Canvas.Size, Alpha = 0 };
    readonly Ring<Firework> rockets;
    readonly Ticker launch = new(Interval);
    int column;

    public FireworkSky()
    {
        int made = 0;
        rockets = new(12, () => new(shape: made++ % 4 + 1));
        this.Holding(dusk, rockets);
    }

    public bool IsFiring { get; set; }

    protected override void OnUpdate()
    {
        dusk.Alpha = Math.Clamp(dusk.Alpha + (IsFiring ? Darkness : -Darkness) * Time.DeltaTime / DuskSeconds, 0, Darkness);
        if (!IsFiring || !launch.Tick()) return;
        column = (column + 1) % Columns.Length;
        rockets.Pull().AtPixel(Columns[column] + Rng.Range(-40f, 40), Rng.Range(165f, 245));
    }
}
