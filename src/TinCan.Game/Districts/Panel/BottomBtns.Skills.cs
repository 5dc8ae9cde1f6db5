namespace TinCan.Game.Districts.Panel;

// The skills, beggar power and the artifacts.
public sealed partial class BottomBtns
{
    /// <summary>The groups of the skill buttons. They span the canvas, and are first shown when the second store is built.</summary>
    public readonly Node _skill = new Node().Hidden(), _adsItems = new Node().Hidden();

    /// <summary>The beggar-power window, which calls <see cref="CloseBeggarPower"/> as it closes.</summary>
    Node? _beggarPower;

    public void OnClickBeggarPower()
    {
        if (_beggarPower is null)
        {
            Popups.Instance.ShowNotOpenYet();
            return;
        }
        PopupMgr.Instance.AddPopup(_beggarPower);
        FadeGroups(0);
    }

    public void CloseBeggarPower() => FadeGroups(1);

    // Made transparent rather than hidden, since hiding would stop what runs in them, such as a paid boost.
    void FadeGroups(float alpha) => _menu.Alpha = _skill.Alpha = _adsItems.Alpha = alpha;

    void SetUpSkills() => _beggarPower = null;

    void OpenArtifactContainer() => Popups.Instance.ShowNotOpenYet();
}
