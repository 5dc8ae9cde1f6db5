using TinCan.Game.Dialogue.Scripts;

namespace TinCan.Game.Dialogue.Window;

/// <summary>
/// The one window that plays scripts, an entry a click. A script that is started while another plays waits its turn.
/// </summary>
public sealed class Conversation : Cover
{
    public readonly ConversationTitle _title = new ConversationTitle().Hidden();

    readonly Box _blind = new(Palette.Dimming) { Size = Canvas.Size };
    readonly Image img_bg = new Image().Hidden();
    readonly PortraitLayout _content = new();
    readonly FrameLayout _frameContent = new();
    readonly ExceptionalConversation _exceptional;
    readonly Button btn_next;
    readonly CloseHandlers closeHandlers = new();
    readonly List<Playback> waiting = [];
    Playback? playing;

    public Conversation() => this.Holding(
        _blind,
        img_bg,
        _content,
        _frameContent,
        btn_next = new NextButton(OnClickNext),
        _exceptional = new(this),
        _title.AtPixel(640, 84),
        Buttons.Plain("ConversationSkip", OnClickSkip).Sized(140, 54).AtPixel(1200, 176));

    /// <summary>
    /// Raised at every close, after the event object has been handled. Attach right after starting a script, so that the handler
    /// waits along with it, and detach in the handler.
    /// </summary>
    public event Action disableEvent
    {
        add => closeHandlers.Add(value);
        remove => closeHandlers.Remove(value);
    }

    /// <summary>How many entries of the script have been shown.</summary>
    public int _conversationIndex { get; private set; }

    public void OnClickNext()
    {
        if (playing is null) return;
        if (_conversationIndex >= playing.Script.Entries.Count)
        {
            PopupMgr.Instance.RemovePopup(this);
            return;
        }
        int index = _conversationIndex++;
        var entry = playing.Script.Entries[index];
        if (entry is DialogueLine line)
        {
            string text = playing.Script.Text(DialogueScript.TermOf(playing.Keys, index));
            if (playing.InFrames) _frameContent.Say(line, text);
            else _content.Say(line, text);
        }
        else if (playing.InFrames) Log.ContentFault($"The frame layout cannot play {entry}");
        else PlaySpecial((SpecialEntry)entry);
        btn_next.Active = !_exceptional.HasOpenPanel;
    }

    public void OnClickSkip() => PopupMgr.Instance.RemovePopup(this);

    public void SetBlindActive(bool active) => _blind.Active = active;

    /// <summary>
    /// Shows the banner over the script that was started last. It stays until a caller hides <see cref="_title"/>.
    /// </summary>
    public void ShowTitle(string title, string description)
    {
        if (waiting is [.., var last]) last.Banner = (title, description);
        else _title.SetText(title, description);
    }

    internal void ShowConversation(DialogueScript conversation, string keys, Node? eventObject, bool bEventObjectActive) =>
        Request(new(conversation, keys, InFrames: false, eventObject, bEventObjectActive));

    internal void ShowFrameConversation(DialogueScript conversation, string keys) =>
        Request(new(conversation, keys, InFrames: true));

    /// <summary>Puts the grandmother's remembered riverside behind the whole window.</summary>
    public void OnBGWithGrandMa()
    {
        img_bg.Path = "dialogue/panels/grandma-background";
        img_bg.Show();
    }

    internal void BeginGrandMaScene()
    {
        OnBGWithGrandMa();
        SoundMgr.Instance.PlayBGMPlayer(eBGSOUND.GrandMa);
        _content.PrepareBeggar(face: "9");
    }

    internal void EndGrandMaScene()
    {
        img_bg.Hide();
        SoundMgr.Instance.StopBGMPlayer();
    }

    protected override void OnHide()
    {
        // First, because a close handler may start music of its own.
        _exceptional.ClosePanels();
        if (img_bg.Active) EndGrandMaScene();

        if (playing is not { } closed) return;
        closed.HandleEventObject();
        playing = null;
        closeHandlers.Raise();
        PlayNextInLine();
    }

    void Request(Playback playback)
    {
        waiting.Add(playback);
        closeHandlers.NoteRequest();
        PlayNextInLine();
    }

    void PlayNextInLine()
    {
        if (playing is not null || waiting is not [var next, ..]) return;
        waiting.RemoveAt(0);
        (playing, _conversationIndex) = (next, 0);
        (_content.Active, _frameContent.Active) = (!next.InFrames, next.InFrames);
        if (next.Banner is var (title, description)) _title.SetText(title, description);
        PopupMgr.Instance.AddPopup(this);
        OnClickNext();
    }

    void PlaySpecial(SpecialEntry entry)
    {
        _content.FallSilent(entry.ShowsPortraits);
        _exceptional.ReceiveException(entry);
    }
}
