namespace TinCan.Game.Minigames.Sea;

/// <summary>The beggar on his towel under the parasol, watching his hand at work: he beams at a coin, dazzles at a chest and winces at a grip.</summary>
public sealed class BeachBeggar : Node
{
    static readonly Clip Idle = new Clip("Idle", 2.8f, Loops: true)
        .Swing("head", -2, 3)
        .Squash("body", (0, 1, 1), (1.4f, 1.01f, 0.99f), (2.8f, 1, 1));

    static readonly Clip Cheering = new Clip("Cheer", 0.3f) { Next = "Idle" }
        .Move(Clip.Self, (0, 0, 0), (0.1f, 0, 10), (0.3f, 0, 0))
        .Rotate("arm-front", (0, 0), (0.1f, -40), (0.3f, 0));

    static readonly Clip Wincing = new Clip("Wince", 0.5f) { Next = "Idle" }
        .Rotate("head", (0, 0), (0.05f, 8), (0.15f, -8), (0.25f, 6), (0.35f, -4), (0.5f, 0))
        .Squash(Clip.Self, (0, 1, 1), (0.08f, 1.08f, 0.9f), (0.5f, 1, 1));

    readonly Puppet beggar = new("minigames/sea/beggar", 0.62f, Pivots.Bottom);
    readonly Animator anim_beggar = new(Idle, Cheering, Wincing);
    float faceLeft;

    public BeachBeggar()
    {
        Add(beggar.With(anim_beggar));
        beggar.Choose("face-1");
    }

    /// <summary>The face that he wears now.</summary>
    public string Face { get; private set; } = "face-1";

    public void Rest()
    {
        anim_beggar.Play(Idle.Name);
        Wear("face-1", 0);
    }

    /// <summary>A coin in his hand.</summary>
    public void Cheer()
    {
        if (Face is "face-3" or "face-4") return;
        anim_beggar.Play(Cheering.Name);
        Wear("face-2", 0.4f);
    }

    /// <summary>A chest burst open.</summary>
    public void Delight()
    {
        anim_beggar.Play(Cheering.Name);
        Wear("face-3", 1.2f);
    }

    /// <summary>Something has his hand.</summary>
    public void Ouch()
    {
        anim_beggar.Play(Wincing.Name);
        Wear("face-4", PlayerOfSea.GripSeconds);
    }

    protected override void OnStep()
    {
        if (faceLeft <= 0) return;
        faceLeft -= Time.DeltaTime;
        if (faceLeft <= 0) Wear("face-1", 0);
    }

    void Wear(string face, float seconds)
    {
        (Face, faceLeft) = (face, seconds);
        beggar.Choose(face);
    }
}
