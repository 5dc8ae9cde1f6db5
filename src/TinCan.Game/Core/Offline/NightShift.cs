/*
 * Makes one puppet for each eEL1_ALBA value at construction, and decides on each showing which of
 * them are visible.
 */
namespace TinCan.Game.Core.Offline;

/// <summary>The beggar and the part-timers he has hired, waving from behind a counter.</summary>
public sealed class NightShift : Image
{
    static readonly Clip Wave = Clip.Loop(1.1f).Swing("arm", -8, 14).Swing("head", 3, -3);

    readonly Puppet[] _albas =
        [.. Enum.GetValues<eEL1_ALBA>().Select(alba => new Puppet($"districts/lot/keepers/{alba}", 1.44f))];

    public NightShift() : base("core/home/night-stall")
    {
        // Speeds run 1, 1.07, 1.14 and so on, so the waves drift out of step.
        foreach (var (index, alba) in _albas.Index()) alba.Attach(new Animator(Wave) { Speed = 1 + 0.07f * index });
        Add(new Row(-14).Holding(_albas).At(0, -16));
    }

    protected override void OnShow()
    {
        // The index doubles as the alba's number; puppet 0 is skipped and needs no level.
        for (int i = 1; i < _albas.Length; i++) _albas[i].Active = DataMgr.Instance.EmptyLotData.AlbaData(i).Level > 0;
    }
}
