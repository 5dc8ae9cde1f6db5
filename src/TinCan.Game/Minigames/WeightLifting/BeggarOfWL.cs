namespace TinCan.Game.Minigames.WeightLifting;

/// <summary>
/// The lifter on the platform, in eight pictures from the bar on the floor to the bar locked overhead, following the gauge.
/// Each tap gives a heave until the bar is up; then he only holds it.
/// </summary>
public sealed class BeggarOfWL : Node
{
    public const int Steps = 8;

    // The upper bound of the gauge for each picture but the last.
    static readonly float[] StepTops = [12.5f, 25, 37.5f, 50, 62.5f, 80, 92.5f];

    // A heave: he dips and strains upwards.
    static readonly Clip Heave = new Clip("Lift", 0.18f) { Next = "Still" }
        .Squash(Clip.Self, (0, 1, 1), (0.06f, 1.04f, 0.95f), (0.18f, 1, 1));

    static readonly Clip Still = new("Still", 1);

    public readonly Puppet img_beggar = new("minigames/weight-lifting/lifter", 0.92f, Pivots.Bottom);
    public readonly Animator anim_beggar = new(Still, Heave);

    public BeggarOfWL()
    {
        img_beggar.Attach(anim_beggar);
        Add(img_beggar);
    }

    /// <summary>The picture on show, 0 (bar on the floor) to 7 (overhead).</summary>
    public int _step { get; private set; }

    public bool _bLastStep { get; private set; }

    public bool _bStepSoundOn { get; private set; }

    public void GameInit()
    {
        Show(0);
        (_bLastStep, _bStepSoundOn) = (false, false);
        anim_beggar.Play(Still.Name);
    }

    public void ChangeBeggarStateOfGage(float value)
    {
        int step = Array.FindIndex(StepTops, top => value <= top);
        if (step < 0)
        {
            step = Steps - 1;
            _bLastStep = true;
        }
        Show(step);
    }

    public void Lift()
    {
        if (!_bLastStep) anim_beggar.Play(Heave.Name);
    }

    public void PlaySteupUpSound()
    {
        if (_bStepSoundOn) return;
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.LiftWeight);
        _bStepSoundOn = true;
    }

    public void StepSoundStateInit() => _bStepSoundOn = false;

    void Show(int step)
    {
        if (step == _step && img_beggar[$"lift-{step}"].Active) return;
        _step = step;
        img_beggar.Choose($"lift-{step}");
    }
}
