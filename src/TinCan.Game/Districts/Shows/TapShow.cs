using TinCan.Game.Districts.Street;

namespace TinCan.Game.Districts.Shows;

/// <summary>
/// Counts a district's taps, and at 2,000 puts on a show that pays five times a second. The count is not saved.
/// </summary>
public abstract class TapShow : Node
{
    public const int CONDITIONCNT = 2000;

    const float PayInterval = 0.2f;
    const int PriceFactor = 10;

    static readonly string[] Percents = [.. Enumerable.Range(0, 101).Select(percent => $"{percent}%")];

    readonly EmptyLot street;
    readonly float seconds;
    int _touchCnt;

    protected TapShow(EmptyLot street, float seconds)
    {
        (this.street, this.seconds) = (street, seconds);
        street._click.clickEvent += AddEruptionGage;
    }

    /// <summary>The show is on, and taps do not count.</summary>
    public bool IsPlaying { get; private set; }

    protected override void OnCreate() => EnableTouch();

    /// <summary>Starts counting again.</summary>
    protected void EnableTouch()
    {
        IsPlaying = false;
        ShowProgress(0, Percents[0]);
    }

    protected abstract void ShowProgress(int percent, string text);

    protected abstract void BeginShow();

    /// <summary>The last payment is made. Must lead to <see cref="EnableTouch"/>.</summary>
    protected abstract void EndShow();

    void AddEruptionGage()
    {
        if (IsPlaying) return;
        int percent = ++_touchCnt * 100 / CONDITIONCNT;
        ShowProgress(percent, Percents[percent]);
        if (_touchCnt >= CONDITIONCNT) Erupt();
    }

    void Erupt()
    {
        (IsPlaying, _touchCnt) = (true, 0);
        BeginShow();
        StartRoutine(Eruption(PriceFactor * street.GetStore(0).GetSalePrice()));
    }

    IEnumerator<Wait> Eruption(double addCash)
    {
        // Summed as floats, the steps fall just short of the show's length, which is worth one more payment.
        for (float time = 0; time < seconds; time += PayInterval)
        {
            yield return Wait.Seconds(PayInterval);
            DataMgr.Instance.AddCash(addCash);
        }
        EndShow();
    }
}
