namespace TinCan.Game.ChainStore.Team;

/// <summary>A place on the truck's roof: a question mark, or the part-timer who rides there. Tapping a rider sends them down.</summary>
public sealed class SelectAlbaSlot : Button
{
    /// <summary>The value of a place that nobody holds, here and in the saved lineup.</summary>
    public const int Empty = 100;

    /// <summary>The size of a rider's figure, against its picture.</summary>
    public const float RiderScale = 1.15f;

    static readonly Clip Idle = Clip.Loop(2.6f).Swing("head", 3, -3).Swing("arm", -5, 7);

    readonly Image spr_questionMark = new("chain-store/team/question");
    readonly Node img_alba = new();

    public SelectAlbaSlot(int index, Action<int> onClick) : base(() => onClick(index), $"OnClickEmptySelectedSlot:{index}")
    {
        Size = new(80, 96);
        this.Holding(new Image("chain-store/team/slot").At(0, -38), spr_questionMark.At(0, 4), img_alba.At(0, -2));
        Attach(new ButtonClick(pressed: 1.08f, hovered: 1.04f));
        Attach(new ButtonClickSound());
        EmptySlot();
    }

    /// <summary>The part-timer here as an <see cref="eEL1_ALBA"/> value, or <see cref="Empty"/>.</summary>
    public int _thisAlba { get; private set; } = Empty;

    public bool _bSelectedAlba => _thisAlba != Empty;

    public void EmptySlot()
    {
        img_alba.DestroyChildren();
        spr_questionMark.Show();
        _thisAlba = Empty;
        Interactable = false;
    }

    public void SelectAlba(eEL1_ALBA alba)
    {
        img_alba.DestroyChildren();
        img_alba.Add(new Puppet($"districts/lot/keepers/{alba}", RiderScale).With(new Animator(Idle) { Speed = 1 + 0.05f * (int)alba }));
        spr_questionMark.Hide();
        _thisAlba = (int)alba;
        Interactable = true;
    }

    public bool GetThisAlbaIsReady(int index) => index == _thisAlba;
}
