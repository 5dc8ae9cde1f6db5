using TinCan.Game.Progress.Data.Stats;

namespace TinCan.Game.Progress.Stats.Figure;

/// <summary>The beggar and his desk, dressed as his seventeen stats say.</summary>
public sealed class Stat : Node
{
    static readonly Vector2[] BellySizes = [new(0.5f, 0.48f), new(0.62f, 0.6f), new(0.74f, 0.72f), new(0.87f, 0.86f), new(1, 1)];

    // He breathes, waves at passers-by, and then rattles the can at them.
    static readonly Clip Idle = Clip.Loop(6)
        .Squash("body", (0, 1, 1), (1.5f, 1, 1.015f), (3, 1, 1), (4.5f, 1, 1.015f), (6, 1, 1))
        .Swing("head", -1.5f, 1.5f)
        .Squash("eyes", (0, 1, 1), (2.6f, 1, 1), (2.68f, 1, 0.1f), (2.8f, 1, 1))
        .Rotate("wave", (0, 0), (0.4f, 0), (0.8f, 6), (1.2f, -2), (1.6f, 6), (2.1f, 0))
        .Rotate("shake", (0, 0), (3.4f, 0), (3.55f, 7), (3.7f, -2), (3.85f, 7), (4, -2), (4.2f, 0))
        .Bob(nameof(eSTAT.Imagination), 0, 4)
        .Bob(nameof(eSTAT.Stress), -5, 0);

    readonly Puppet _desk = new("progress/look/desk");
    readonly StatBase[] _stats = [.. Enum.GetValues<eSTAT>().Select(CreatePart)];

    readonly Puppet figure = new("progress/look/figure");

    public Stat() : this(Idle)
    {
    }

    /// <summary>A figure that moves by clips of his own, the first from the start, as when he eats in town.</summary>
    public Stat(params Clip[] clips)
    {
        Add(_desk);
        Add(figure);
        Animator = figure.Attach(new Animator(clips));
        Size = figure.Size;
        foreach (var type in Enum.GetValues<eSTAT>()) (_desk.Find($"{type}") ?? figure[$"{type}"]).Add(this[type]);
        ShowsDesk = IsFashionOn;
        SetStats();
    }

    /// <summary>The player's choice of whether the stats and the desk are shown at all.</summary>
    public static bool IsFashionOn => Stores.Settings.GetInt(SaveDataKey.BeggerFashionToggle, 1) == 1;

    public bool ShowsDesk { get => _desk.Active; set => _desk.Active = value; }

    public StatBase this[eSTAT type] => _stats[(int)type];

    public Animator Animator { get; }

    /// <summary>A group of his figure, such as "shake", the hand that holds the can, to give him something else to hold.</summary>
    public Node this[string group] => figure[group];

    public void SetStats()
    {
        foreach (var part in _stats) part.SetStat();
    }

    static StatBase CreatePart(eSTAT type) => type switch
    {
        eSTAT.Knowledge or eSTAT.Sociability or eSTAT.Concentration => new StatObj(type),
        eSTAT.Weight => new StatScale(type, BellySizes),
        eSTAT.Tiredness => new StatSprites(type),
        eSTAT.Strength or eSTAT.PunchPower or eSTAT.BeggingPower or eSTAT.Stamina => new StatSprite(type, hasBase: true),
        _ => new StatSprite(type),
    };
}
