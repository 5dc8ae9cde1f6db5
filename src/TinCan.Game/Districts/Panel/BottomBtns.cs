/*
 * Builds the panel and keeps its two states, locked and folded, which Init sets first.
 * CheckButtonLock reads the opened stores from the district and switches each lock against what it
 * covers. SetFolded switches the body, turns and moves the arrow, and reports the new edge through
 * EdgeDropped. The list windows are made anew on each click and handed to Push. The marks follow
 * later, in OnLateUpdate, once their ticker has expired.
 */
using TinCan.Game.Districts.Lists;

namespace TinCan.Game.Districts.Panel;

/// <summary>A district's bottom panel, through which the player spends. It also carries the skill buttons.</summary>
public sealed partial class BottomBtns : Node
{
    /// <summary>
    /// These are counts of stores, while GetStoreOpened takes an index from 0, so the code asks for
    /// 2 - 1 = 1 and 3 - 1 = 2.
    /// </summary>
    const int StoresForStaff = 2, StoresForDevelopment = 3;
    const float BodyHeight = 84, SmallButton = 46;

    readonly EmptyLotData district;
    readonly Node _content = new();
    readonly PanelButton _btnBeggarPower, _btnStore, _btnAlba, _btnCustomer, _btnDevelopment, _btnArtifact;
    readonly PanelLock _skillLock;
    readonly Image img_quick = new(PanelIcons.Fold, 26);

    /// <summary>The small buttons down the left edge.</summary>
    readonly Column _menu = new Column(4).Pivoted(Pivots.Top);

    /// <summary>The fold arrow, which drops to the edge of the screen while the body is away.</summary>
    readonly Node ledge = new();

    readonly Box _tip = Plates.Paper(new Label(TextStyle.SmallCaption, Loc.Get("SecondStoreTip")), 18, 10);

    public BottomBtns(EmptyLotData district, Action onClickSleepingMode)
    {
        this.district = district;
        _btnBeggarPower = new(Icons.Power, "PanelBegging", OnClickBeggarPower);
        _btnStore = new(Icons.Store, "PanelStores", OpenStoreContainer);
        _btnAlba = new(PanelIcons.Alba, "PanelAlbas", OpenAlbaContainer, StoresForStaff, OnClickAlbaLock);
        _btnCustomer = new(Icons.Customer, "PanelCustomers", OpenCustomerContainer, StoresForStaff, OnClickCustomerLock);
        // Without an onClickLock, the locks of this button and the next one take clicks and answer
        // nothing.
        _btnDevelopment = new(PanelIcons.Development, "PanelDevelop", OpenDevelopmentContainer, StoresForDevelopment);
        _btnArtifact = new(PanelIcons.Artifact, "PanelArtifacts", OpenArtifactContainer, StoresForStaff);

        // The tip and the pointing hand belong to the body too, so folding hides them with it.
        _content.Holding(
            new Cover(Palette.Ink).Sized(Canvas.Size.X, BodyHeight).AtPixel(640, 678),
            new Box(Color.Hex(0xB07A4C)).Sized(Canvas.Size.X, 6).AtPixel(640, 642),
            new Box(Palette.Wood).Sized(Canvas.Size.X, 76).AtPixel(640, 682),
            new Row(12) { _btnBeggarPower, _btnStore, _btnAlba, _btnCustomer, _btnDevelopment, _btnArtifact }.AtPixel(640, 682),
            firstStoreHint.AtPixel(326, 596),
            _tip.AtPixel(640, 568).With(new PopIn()).With(new ActiveOffTimer(10)));
        _menu.Holding(
            Buttons.Icon(PanelIcons.Leave, OnClickBackBtn, side: SmallButton),
            Buttons.Icon(PanelIcons.Shop, OnClickShop, side: SmallButton),
            Buttons.Icon(PanelIcons.Options, OnClickSetting, side: SmallButton),
            Buttons.Icon(PanelIcons.Sleep, onClickSleepingMode, side: SmallButton));
        // Only Jeju has music to choose, and so a setting of its own.
        if (district.Type == eELTYPE.Jeju) _menu.Add(Buttons.Icon(PanelIcons.Music, OnClickDistrictSetting, side: SmallButton));
        // The ledge stays outside _content, for the arrow must remain clickable while the body is
        // inactive.
        ledge.Add(new SlabButton(img_quick, Palette.Paper, OnClickQuick).Sized(SmallButton, SmallButton).AtPixel(1249, 612));
        _skillLock = new PanelLock("PanelSkills", StoresForStaff, OnClickSkillLock);
        this.Holding(_skillLock.AtPixel(1170, 104), _skill, _menu.AtPixel(35, 124), ledge, _content);
        // This one window is kept for reuse, unlike those given to Push. OnClickBeggarPower makes
        // the menu and the skills transparent, and CloseBeggarPower has to bring them back.
        Add(_beggarPower.With(new CallEvent(CloseBeggarPower)));
    }

    /// <summary>The panel was folded or unfolded, and its top edge now lies this far under its usual place.</summary>
    public event Action<float>? EdgeDropped;

    public bool IsFolded => !_content.Active;

    public void Init()
    {
        // Locks come before marks, because IsMarked consults IsLocked only at the moment it is
        // set.
        CheckButtonLock();
        SetFolded(false);
        UpdateOnExclamationMarkPrice();
        _tip.Hide();
    }

    /// <summary>
    /// The purchase events hooked up in OnCreate refresh the marks but not the locks, so this has
    /// to be called when a store opens.
    /// </summary>
    public void CheckButtonLock()
    {
        UIMgr.Instance._emptyLot?._skills.InfoSetting();
        bool locked = !district.GetStoreOpened(StoresForStaff - 1);
        _btnAlba.IsLocked = _btnCustomer.IsLocked = _btnArtifact.IsLocked = _skillLock.Active = locked;
        _skill.Active = !locked;
        _btnDevelopment.IsLocked = !district.GetStoreOpened(StoresForDevelopment - 1);
    }

    /// <summary>Tells, for a while, what the second store has opened.</summary>
    public void ShowTip() => _tip.Show();

    /// <summary>Folds the body away together with the stores' gauges, or brings both back.</summary>
    public void OnClickQuick()
    {
        PopupMgr.Instance.RemovePopup(_beggarPower);
        SetFolded(!IsFolded);
        // IsFolded already holds the new state here, so the gauges are on when the panel has just
        // been unfolded.
        UIMgr.Instance._emptyLot?.GetStoresEL().StoreGageOnOff(!IsFolded);
    }

    /// <summary>
    /// Leaves the panel alone while the power window is up. Unlike OnClickQuick, neither this nor
    /// CloseQuick touches the stores' gauges.
    /// </summary>
    public void OpenQuick()
    {
        if (!_beggarPower.Active) SetFolded(false);
    }

    public void CloseQuick() => SetFolded(true);

    /// <summary>
    /// Folding puts the ledge at 4 - 84 = -80 and reports 80; unfolding puts it at 0 and reports 0.
    /// The event is raised even when the state stays the same.
    /// </summary>
    void SetFolded(bool folded)
    {
        (_content.Active, img_quick.Rotation, ledge.Y) = folded ? (false, 180, 4 - BodyHeight) : (true, 0, 0);
        EdgeDropped?.Invoke(-ledge.Y);
    }

    /// <summary>Pushes a window that lives no longer than this district.</summary>
    void Push(Node window) => PopupMgr.Instance.AddPopup(Add(window.Hidden()));

    void OpenStoreContainer() => Push(UIBuild.OfStores(district));

    void OpenDevelopmentContainer() => Push(UIBuild.OfDevelopments(district));

    void OpenAlbaContainer() => Push(new UIAlba(district));

    void OpenCustomerContainer() => Push(new UICustomer(district));

    void OnClickShop() => UIMgr.Instance._mainMenu.OpenShop();

    void OnClickSetting() => UIMgr.Instance._options.OpenOptionPopup();

    void OnClickDistrictSetting() => EmptyLotPopup.Instance.OpenSettingPopup();

    void OnClickAlbaLock() => EmptyLotPopup.Instance.OpenButtonLockPopup(eBUTTONLOCK.Alba);

    void OnClickCustomerLock() => EmptyLotPopup.Instance.OpenButtonLockPopup(eBUTTONLOCK.Customer);

    void OnClickSkillLock() => EmptyLotPopup.Instance.OpenButtonLockPopup(eBUTTONLOCK.Skill);

    void OnClickBackBtn()
    {
        InputMgr.Instance.OnClickBack();
        DataMgr.Instance.SaveBase();
    }
}
