using System.Globalization;

namespace TinCan.Game.ChainStore.Bars;

/// <summary>The numbers that rise and fade where damage was dealt: plain ones white, critical ones larger and gold.</summary>
public sealed class DamageTexts : Node
{
    const int Count = 40;
    const float Life = 0.8f, Rise = 60;

    static readonly TextFormat Plain = TextStyle.Outlined with { Size = 24 };
    static readonly TextFormat Critical = TextStyle.Outlined with { Size = 32, Color = Palette.Go };

    readonly CharacterLabel[] plain = new CharacterLabel[Count], critical = new CharacterLabel[Count];
    readonly float[] plainAge = new float[Count], criticalAge = new float[Count];
    readonly Vector2[] plainFrom = new Vector2[Count], criticalFrom = new Vector2[Count];
    int nextPlain, nextCritical;

    public DamageTexts()
    {
        for (int i = 0; i < Count; i++)
        {
            plain[i] = Add(new CharacterLabel(Plain).Hidden());
            critical[i] = Add(new CharacterLabel(Critical).Hidden());
        }
    }

    public void Pull(Vector2 at, int damage, bool isCritical)
    {
        var (labels, ages, from) = isCritical ? (critical, criticalAge, criticalFrom) : (plain, plainAge, plainFrom);
        ref int next = ref isCritical ? ref nextCritical : ref nextPlain;
        var label = labels[next];
        // A battle shows many numbers a second, nearly all of them new: each is written into its label in place rather
        // than as a new string, and drawn from pictures of its digits.
        Span<char> digits = stackalloc char[12];
        damage.TryFormat(digits, out int length, provider: CultureInfo.InvariantCulture);
        label.Write(digits[..length]);
        label.Position = from[next] = at + new Vector2(Rng.Range(-12f, 12f), 0);
        label.Alpha = 1;
        label.Show();
        ages[next] = 0;
        next = (next + 1) % Count;
    }

    public void Clear()
    {
        foreach (var label in plain) label.Hide();
        foreach (var label in critical) label.Hide();
    }

    protected override void OnUpdate()
    {
        Age(plain, plainAge, plainFrom);
        Age(critical, criticalAge, criticalFrom);
    }

    static void Age(CharacterLabel[] labels, float[] ages, Vector2[] from)
    {
        for (int i = 0; i < labels.Length; i++)
        {
            if (!labels[i].Active) continue;
            ages[i] += Time.DeltaTime;
            if (ages[i] >= Life)
            {
                labels[i].Hide();
                continue;
            }
            float t = ages[i] / Life;
            labels[i].Position = from[i] + new Vector2(0, Rise * t);
            labels[i].Alpha = 1 - t * t;
        }
    }
}
