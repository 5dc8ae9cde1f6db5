/*
 * Assembles the decorating screen and connects its buttons to the saved TreeData and to the
 * Decorations node. Turning and bringing to front go straight to Decorations, which acts on the
 * selected decoration, while the option buttons change TreeData and then repaint themselves from
 * it. Making a card clears the stall and buttons and lays _cardPannel on top; that panel calls
 * ShowDecoUI when it hides. Closing the screen refreshes the main screen's tree.
 */
using TinCan.Game.Progress.Data.Christmas;

namespace TinCan.Game.Progress.Christmas.Decorating;

/// <summary>The decorating screen: a stall of decorations, the tree to hang them on, and the event's options.</summary>
public sealed class TreeDecoration : Modal
{
    /// <summary>
    /// Shared by the tree picture and the Decorations node. Saved positions count from that node,
    /// so moving only one of the two would shift the decorations against the tree.
    /// </summary>
    static readonly Vector2 TreeCentre = Canvas.FromPixel(800, 385);
    static readonly Color MainTreeOn = new(0, 1, 0);

    readonly TreeData _treeData = DataMgr.Instance._treeData;
    readonly Decorations _decorations = new Decorations().At(TreeCentre);
    readonly Label txt_decoCount = new(TextStyle.Outlined with { Size = 27 });
    readonly Label dragHint = new(TextStyle.Outlined with { Size = 19 }, Loc.Get("TreeDragHint"));
    readonly Node _dontHaveTxt = new Column(18)
    {
        new Image(ChristmasArt.Santa),
        new Label(TextStyle.Title, Loc.Get("TreeInfo1")),
        new Label(TextStyle.Light with { Size = 22 }, Loc.Get("TreeEmptyHint")),
    }.Sized(440, 0);

    readonly SlabButton btn_rotation, btn_front, btn_animalSanta, btn_mainTree;
    readonly Node stall, _decoUI;
    readonly CardPannel _cardPannel;

    public TreeDecoration()
    {
        stall = new Node
        {
            new Image(ChristmasArt.Folder + "stall").AtPixel(285, 362),
            _dontHaveTxt.AtPixel(285, 350),
            new Column(3) { txt_decoCount, dragHint }.Sized(480, 0).AtPixel(285, 657),
        };
        _decoUI = new SidePanel(
            OnClickRemovePopup,
            btn_rotation = SidePanel.Button("turn", "TreeTurn", Color.White, _decorations.OnClickRotation),
            btn_front = SidePanel.Button("front", "TreeToFront", Color.White, _decorations.OnClickFront),
            SidePanel.Button("broom", "TreeReset", Color.White, OnClickResetDecoration),
            Plates.Gap(height: 10),
            btn_animalSanta = SidePanel.Button("hat", "EmptyLotAnimalSanta", Color.Grey, OnClickAnimalSanta, TextStyle.Outlined),
            btn_mainTree = SidePanel.Button("tree", "MainSceneTree", Color.Grey, OnClickMainTree, TextStyle.Outlined),
            Plates.Gap(height: 10),
            SidePanel.Button("card", "TreeMakeCard", Palette.Info, OnClickFinish));
        // Built once and reused for each card made while this screen lives; it starts hidden until
        // OnClickFinish adds it as a popup.
        _cardPannel = new CardPannel(this).Hidden();
        // Listed from back to front: the decorations must lie over both the stall, where new ones
        // wait, and the tree, where they are hung.
        this.Holding(
            new Image(ChristmasArt.Folder + "night"), new Snowfall(), stall, new Image(ChristmasArt.Tree).At(TreeCentre),
            _decorations, _decoUI, _cardPannel);
        // The option buttons start grey and without a state, and the count label starts empty, so
        // both need a first reading of the saved data.
        SetImage();
        SetCount();
    }

    /// <summary>Shows the stall and the buttons, or clears them away for the card.</summary>
    public void ShowDecoUI(bool show)
    {
        // Dropping the selection, in either direction, also removes the outline that Deco draws
        // round the current decoration, which would otherwise show beside the card.
        stall.Active = _decoUI.Active = show;
        _decorations._currentDeco = null;
    }

    /// <summary>
    /// Polled, because a press on a Deco sets _currentDeco without telling this screen.
    /// </summary>
    protected override void OnUpdate() =>
        btn_rotation.Interactable = btn_front.Interactable = _decorations._currentDeco is not null;

    protected override void OnHide()
    {
        // The main tree is rebuilt from the saved slots, so what was moved, turned or reset here
        // shows there. As the screen then destroys itself, the next visit needs a new instance.
        UIMgr.Instance._mainMenu._mainTree.UpdateMainDeco();
        SoundMgr.Instance.PlayBGMPlayer(eBGSOUND.Main);
        Destroy();
    }

    static void SetOption(SlabButton button, string term, bool on, Color onColor) =>
        (button.Caption, button.Face) = (Loc.Get(term) + (on ? " ON" : " OFF"), on ? onColor : Color.Grey);

    void SetImage()
    {
        SetOption(btn_animalSanta, "EmptyLotAnimalSanta", _treeData.bAnimalSantaOn, Color.Yellow);
        SetOption(btn_mainTree, "MainSceneTree", _treeData.bMainTree, MainTreeOn);
    }

    void SetCount()
    {
        // At zero the Santa message takes the stall's place of honour and the drag hint goes; from
        // one upwards it is the other way round.
        int count = _treeData.OpenedPkgCount();
        txt_decoCount.Text = $"{Loc.Get("Decoration")} : {count}{Loc.Get("Count")}{(_treeData.CheckMax() ? " (MAX)" : "")}";
        _dontHaveTxt.Active = count == 0;
        dragHint.Active = count > 0;
    }

    void OnClickAnimalSanta()
    {
        // The data changes first, so that the button and the popup both read the new state.
        _treeData.SetAnimalSanta();
        SetImage();
        Popups.Instance.OpenAnimalOnPopup(_treeData.bAnimalSantaOn);
    }

    void OnClickMainTree()
    {
        _treeData.SetMainTree();
        SetImage();
    }

    void OnClickResetDecoration()
    {
        // With nothing opened there is nothing to reset, so a notice replaces the question.
        if (_treeData.OpenedPkgCount() == 0)
        {
            Popups.Instance.ShowDefaultPopup(Loc.Get("TreeInfo1"), new Image(ChristmasArt.Santa, 170));
            return;
        }
        Popups.Instance.ShowConfirmPopup(
            OnClickResetEvent,
            $"{Loc.Get("DoYouResetDecoration?")} {Loc.Get("TreeInfo4")}",
            Util.GetColorSizeStr(22, "red", Loc.Get("TreeInfo5")),
            new Image(ChristmasArt.Icon("broom"), 110));
    }

    void OnClickResetEvent()
    {
        // The data is cleared before SetCount reads it; counting first would leave the old number
        // on the label and keep the empty-stall message hidden.
        _treeData.ResetDecoration();
        _decorations.ResetDecotation();
        SetCount();
    }

    void OnClickFinish()
    {
        ShowDecoUI(false);
        PopupMgr.Instance.AddPopup(_cardPannel);
    }
}
