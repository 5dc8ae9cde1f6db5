using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.Progress.Stats;
using TinCan.Game.TownLife.Data;

namespace TinCan.Game.TownLife.Buildings;

/// <summary>
/// The scene of one town building, pushed over the map for the length of a visit: the lobby picture with the beggar in front
/// of it, the panel of action buttons, whatever else the building shows, and the way back to the map. A visit holds one
/// action, after which only the way back is left. A building adds its own buttons and contents and little else.
/// </summary>
/// <remarks>
/// It is a place, so that the top bar stays over the lobby; popping it destroys it, and its hide handler takes the player
/// back to the map, or at night to the main screen.
/// </remarks>
public abstract partial class TownBuilding : Modal, IPlace
{
    /// <summary>What every paid activity of the town costs.</summary>
    public const double ActivityPrice = 1_000;

    public readonly Node _lobby = new();
    public readonly Row _activeButtons = new(16);
    public readonly SlabButton _btnBack;

    readonly eTOWNMONOLOGUE? entrance;
    readonly Clip? lobbyLife;
    Puppet? lobbyPicture;

    /// <param name="entrance">What the beggar says on coming in, if anything.</param>
    /// <param name="lobbyLife">What moves in the lobby picture, played on its named groups.</param>
    protected TownBuilding(eTOWNMONOLOGUE? entrance, Clip? lobbyLife = null)
    {
        (this.entrance, this.lobbyLife) = (entrance, lobbyLife);
        _btnBack = Buttons.WithIcon(Icons.Arrow, "Town", Color.White, OnClickBack, nameof(OnClickBack)).Sized(170, 60);
        _btnBack.Content.Children[0].Rotation = 180;
        this.Holding(
            _lobby,
            _activeButtons.Pivoted(new(1, 0)).AtPixel(1262, 702).Hidden(),
            _btnBack.AtPixel(100, 114));
    }

    public eTOWNBUILDING _buildingType { get; private set; }

    /// <summary>The building may open with a chat with a part-timer, half of the time.</summary>
    protected bool _bRandomConversation { get; init; }

    /// <summary>Further contents, hidden along with the action buttons while a conversation runs.</summary>
    protected Node? _otherContents { get; init; }

    static BeggarUI Beggar => UIMgr.Instance._beggarUI;

    /// <summary>Gives the scene its building and the building's picture; called right after it is made, and again harmlessly.</summary>
    public void Init(eTOWNBUILDING type)
    {
        if (lobbyPicture is not null && _buildingType == type) return;
        lobbyPicture?.Destroy();
        _buildingType = type;
        lobbyPicture = new Puppet($"town/lobbies/{type}");
        if (lobbyLife is not null) lobbyPicture.Attach(new Animator(lobbyLife));
        _lobby.Add(lobbyPicture).SendToBack();
    }

    /// <summary>Refreshes the building's own texts and widgets: on entering, after each return, and when a property changes.</summary>
    public virtual void UpdateScreen()
    {
    }

    /// <summary>Where every activity and game comes back to: the lobby again, refreshed, with only the way back.</summary>
    public virtual void ReceiveExit()
    {
        _lobby.Show();
        HideButton();
        _btnBack.Show();
        UpdateScreen();
    }

    public void HideButton() => _activeButtons.Hide();

    public void ShowOtherContents() => _otherContents?.Show();

    /// <summary>
    /// Starts a paid activity: with too little cash it says so and nothing changes; otherwise the buttons, the way back and
    /// the beggar make room, the activity opens over the lobby and is paid for, and the beggar says what he thinks of it.
    /// </summary>
    /// <param name="monologue">Null where the activity speaks for itself.</param>
    /// <param name="clearsLobby">False where the activity covers the buttons and the way back, which then stay as they are.</param>
    protected bool Buy(BuildingContents activity, eTOWNMONOLOGUE? monologue, bool clearsLobby = true)
    {
        if (!CanPay()) return false;
        if (clearsLobby)
        {
            HideButton();
            _btnBack.Hide();
        }
        Beggar.HideBeggarUI();
        PopupMgr.Instance.AddPopup(activity);
        DataMgr.Instance.SubtractCash(ActivityPrice);
        if (monologue is { } said) Beggar.ShowContentsMonologue(said);
        return true;
    }

    /// <summary>Whether the player has an activity's price; if not, says so.</summary>
    protected static bool CanPay()
    {
        if (DataMgr.Instance.Cash >= ActivityPrice) return true;
        Popups.Instance.ShowDefaultPopupLackMoney();
        return false;
    }

    /// <summary>A minigame of this building, made hidden so that it neither shows nor quits before it is played.</summary>
    protected T MiniGameOf<T>(T game) where T : Minigames.MiniGame => Add(game.Hidden());

    /// <summary>Opens one of the building's minigames over the lobby, which the game gives back when it is left.</summary>
    protected void Play(Minigames.MiniGame game)
    {
        _lobby.Hide();
        HideButton();
        _btnBack.Hide();
        Beggar.HideBeggarUI();
        PopupMgr.Instance.AddPopup(game);
    }

    /// <summary>An activity of this building, made hidden so that it neither shows nor closes before it is bought.</summary>
    protected T Contents<T>(T activity) where T : BuildingContents
    {
        activity._townBuilding = this;
        return Add(activity.Hidden());
    }

    protected override void OnShow()
    {
        UIMgr.Instance._town.ReceiveScene(this);
        var clock = DataMgr.Instance._townTimeData;
        if (clock.IsNight() && _buildingType > eTOWNBUILDING.RealEstate) clock.SetNightInAdvance();
        SoundMgr.Instance.StopBGMPlayer();
        UpdateScreen();
    }

    protected override void OnFirstFrame()
    {
        if (!Hire()) Enter();
    }

    /// <summary>The usual entry: a chat half of the time where the building has them, else the beggar and the buttons at once.</summary>
    void Enter()
    {
        if (_bRandomConversation && Rng.Chance(50) && ShowRandomConversation())
        {
            HideContents();
            UIMgr.Instance._conversation.disableEvent += OnRandomConversationClosed;
        }
        else RandomConversationFinishedEvent();
    }

    /// <summary>Shows the beggar with his entrance monologue, the action buttons and the other contents.</summary>
    protected void RandomConversationFinishedEvent()
    {
        ShowBeggarMonologueAtEntrance();
        _activeButtons.Show();
        _otherContents?.Show();
    }

    protected virtual void ShowBeggarMonologueAtEntrance()
    {
        if (entrance is not { } monologue)
        {
            Beggar.AppearBeggarIn(this);
            return;
        }
        Beggar.AppearBeggar();
        Beggar.ShowMonologue(monologue);
    }

    void OnRandomConversationClosed()
    {
        UIMgr.Instance._conversation.disableEvent -= OnRandomConversationClosed;
        RandomConversationFinishedEvent();
    }

    void HideContents()
    {
        HideButton();
        _otherContents?.Hide();
    }

    // Leaving pops the scene, which destroys it and runs this. It runs at once, inside the pop: at night it closes the map,
    // and a frame later that could be a map that a go-to button has just opened.
    protected override void OnHide()
    {
        var town = UIMgr.Instance._town;
        town._map.Show();
        Beggar.HideBeggarUI();
        UIMgr.Instance._mainTopbar.SetPlaceText("Town");
        var clock = DataMgr.Instance._townTimeData;
        if (clock.IsNight())
        {
            PopupMgr.Instance.RemovePopup(town);
            if (_buildingType > eTOWNBUILDING.RealEstate) clock.SetNight();
        }
        else town.SetTimeUI();
        SoundMgr.Instance.PlayBGMPlayer(eBGSOUND.Town);
    }

    void OnClickBack() => Close();
}
