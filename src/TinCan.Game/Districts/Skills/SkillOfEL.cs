namespace TinCan.Game.Districts.Skills;

/// <summary>The button of a skill that changes how the open district earns.</summary>
public abstract class SkillOfEL : SlabButton
{
    /// <param name="effect">What the street shows while the skill is at work.</param>
    protected SkillOfEL(string name, float width, Node effect)
        : base(new Column(0), Color.White, null, $"{nameof(OnSkill)}:{name}")
    {
        (Size, _effect) = (new(width, 70), effect.Hidden());
        Clicked += OnSkill;
    }

    /// <summary>Placed in the street by the skills' holder, away from the button.</summary>
    public Node _effect { get; }

    public bool isPlayingSkill
    {
        get;
        protected set => field = _effect.Active = value;
    }

    protected abstract void OnSkill();
}
