using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.Progress.Data.Stats;
using TinCan.Game.Progress.Stats.Figure;

namespace TinCan.Game.Progress.Stats;

/// <summary>
/// The beggar on the main screen. He follows every change of a stat, and a click on him opens the stats screen. In the town he
/// thinks aloud: in front of the building he is in, or, before a game, as a window of his own over a picture of the place.
/// </summary>
public sealed class BeggarUI : Node
{
    public readonly Stat _stat = new();
    public readonly Monologue _monologue = new();

    readonly StatData _statData = DataMgr.Instance._statData;
    readonly Image img_bg = new Image { Size = Canvas.Size }.Hidden();
    readonly Image img_screenDoor = new Image { Size = Canvas.Size }.Hidden();
    readonly Button figure;
    readonly Image hikingGear = new Image("progress/look/hiking").Hidden();

    public BeggarUI()
    {
        Add(img_bg);
        Add(img_screenDoor);
        figure = Add(new Button(OnClickShowStatsCheckPopup) { Size = _stat.Size }.Holding(_stat, hikingGear).Scaled(1.05f).AtPixel(255, 435));
        hikingGear.Size = _stat.Size;
        figure.With(new ButtonClick(pressed: 1.03f, hovered: 1.015f)).With(new ButtonClickSound());
        Add(_monologue.Hidden());
        // Leaving a schedule monologue's window, by its last page or by the back key, starts the game.
        Attach(new CallEvent(_monologue.ActionAfterEnd));
        _statData.Changed += OnStatChanged;
    }

    /// <summary>Shows him; with his desk only if the main screen is showing by now.</summary>
    public void AppearBeggar()
    {
        Show();
        figure.Show();
        _stat.ShowsDesk = UIMgr.Instance._mainMenu.Active && Stat.IsFashionOn;
    }

    public void DisappearBeggar() => figure.Hide();

    /// <summary>Shows him in a building that he enters without a word, in front of its scene.</summary>
    public void AppearBeggarIn(Node building)
    {
        AppearBeggar();
        StandInFront(building);
    }

    /// <summary>Dresses him for a place: the hiking gear over his clothes, or his own clothes again, which also shows him.</summary>
    public void ChangeBeggarCloth(eBEGGARCLOTH cloth)
    {
        hikingGear.Active = cloth == eBEGGARCLOTH.Hiking;
        if (cloth == eBEGGARCLOTH.Normal) figure.Show();
    }

    public eBEGGARCLOTH Cloth => hikingGear.Active ? eBEGGARCLOTH.Hiking : eBEGGARCLOTH.Normal;

    /// <summary>Clears the stage for a district or another place: the figure, his monologue and its background.</summary>
    public void HideBeggarUI()
    {
        DisappearBeggar();
        _monologue.Hide();
        img_bg.Hide();
        img_screenDoor.Hide();
        PopupMgr.Instance.LetGo(this);
    }

    /// <summary>A window of his own before a game: a page at a time over the place, and <paramref name="obj"/> at the end.</summary>
    public void ShowMonologue(Node obj, eSCHEDULEMONOLOGUE monologue)
    {
        PopupMgr.Instance.AddPopup(this);
        figure.Show();
        _stat.ShowsDesk = false;
        _monologue.StandBeside(figure.Position);
        _monologue.ShowFirstPage(obj, monologue);
        img_bg.Path = "town/monologue/" + monologue;
        img_bg.Show();
        if (monologue != eSCHEDULEMONOLOGUE.Subway) return;
        img_screenDoor.Path = "town/monologue/screen-door";
        img_screenDoor.Show();
    }

    /// <summary>Thinks aloud beside his figure, in front of the building he is in. Nothing waits for it to end.</summary>
    public void ShowMonologue(eTOWNMONOLOGUE monologue)
    {
        StandInFront(PopupMgr.Instance.TownsObj ?? PopupMgr.Instance.IsPeek());
        _monologue.StandBeside(figure.Position);
        _monologue.ShowFirstPage(monologue, false);
        HideBackground();
        _stat.ShowsDesk = false;
    }

    /// <summary>
    /// Thinks aloud over an activity, in the bubble at the top of the screen. It stays in front of the top window, so that an
    /// activity pushed right after still shows it.
    /// </summary>
    public void ShowContentsMonologue(eTOWNMONOLOGUE monologue)
    {
        StandInFront(null);
        _monologue.ShowFirstPage(monologue, true);
        HideBackground();
    }

    protected override void OnDestroy() => _statData.Changed -= OnStatChanged;

    // Off the stack, the town's windows would hide him: he stands in front of the one he is in.
    void StandInFront(Node? window)
    {
        Show();
        if (PopupMgr.Instance.IsPeek() == this) return;
        if (PopupMgr.Instance.IsStackClean()) PopupMgr.Instance.LetGo(this);
        else PopupMgr.Instance.StandInFront(this, window);
    }

    void HideBackground()
    {
        img_bg.Hide();
        img_screenDoor.Hide();
    }

    void OnStatChanged(eSTAT type) => _stat[type].SetStat();

    static void OnClickShowStatsCheckPopup() => UIMgr.Instance._options.OpenStatCheckPopup();
}
