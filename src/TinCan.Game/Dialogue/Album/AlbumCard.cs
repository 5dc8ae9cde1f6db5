using TinCan.Game.Dialogue.Scripts;
using YamlDotNet.Core;

namespace TinCan.Game.Dialogue.Album;

/// <summary>
/// One conversation in the album: face down until the player has met it, then its speaker over the place where it was
/// played. An opened card plays its conversation again; a closed one does nothing.
/// </summary>
public abstract class AlbumCard : Button
{
    public static readonly Vector2 CardSize = new(74, 96);

    const float PortraitScale = 0.31f;

    readonly Node _openCard;
    readonly Node _closed;
    bool _bOpened, lookedUp;
    DialogueScript? script;

    protected AlbumCard(string name) : base(name: "OnClickCard:" + name)
    {
        Size = CardSize;
        Clicked += OnClickCard;
        _closed = Add(new Image("dialogue/album/card-back") { Size = CardSize });
        _openCard = Add(new Node { Size = CardSize }.Hidden());
        Attach(new ButtonClick(pressed: 1.08f, hovered: 1.05f));
        Attach(new ButtonClickSound());
    }

    public bool IsOpened => _bOpened;

    /// <summary>Its key in the album's saved flags.</summary>
    public abstract string CardKey { get; }

    /// <summary>The picture of the place, filling the card and cut to it.</summary>
    protected abstract Node PlacePicture();

    /// <summary>
    /// The conversation, read at the first look; null where there is none to play, or where its file cannot be read,
    /// which is a content fault: the card then stays face down.
    /// </summary>
    protected DialogueScript? Script
    {
        get
        {
            if (lookedUp) return script;
            lookedUp = true;
            try
            {
                return script = FindScript();
            }
            catch (Exception fault) when (fault is YamlException or KeyNotFoundException or ArgumentException or InvalidDataException)
            {
                Log.ContentFault($"The album's card {CardKey} cannot play: {fault.Message}");
                return null;
            }
        }
    }

    /// <summary>The conversation that the card plays first.</summary>
    protected abstract DialogueScript? FindScript();

    /// <summary>Something more on the face, such as a level; none by default.</summary>
    protected virtual Node? Badge() => null;

    /// <summary>Reads the card's flag again, as the album does each time it is shown.</summary>
    public void UpdateUI() => CheckOpened(DataMgr.Instance._cardData.IsOpened(CardKey));

    public void CheckOpened(bool bOpened)
    {
        _bOpened = bOpened && Script is not null;
        if (_bOpened && _openCard.Children.Count == 0) DrawFace();
        (_openCard.Active, _closed.Active, Interactable) = (_bOpened, !_bOpened, _bOpened);
    }

    /// <summary>Plays the conversation again, if the card is opened. A replay grants and opens nothing.</summary>
    public void OnClickCard()
    {
        if (_bOpened) Replay();
    }

    protected abstract void Replay();

    /// <summary>Plays one script over a background that goes when the window closes.</summary>
    protected static void Play(DialogueScript script, Node background) =>
        UIMgr.Instance.ShowConversation(script, script.Keys, background, bEventObjectActive: false);

    protected static RandomConversationPopup Album =>
        UIMgr.Instance._options._randomConversationPopup ?? throw new InvalidOperationException("The album is not open.");

    void DrawFace()
    {
        var place = new Node { Size = CardSize - new Vector2(6), Clips = true };
        place.Add(PlacePicture());
        if (SpeakerOf(Script!) is { } line)
            place.Add(new Image(line.Portrait) { Size = new Vector2(220, 250) * PortraitScale, Pivot = Pivots.Bottom }
                .At(0, -place.Size.Y / 2 - 4));
        _openCard.Add(new InkedBox(Palette.Cream, 10) { Size = CardSize });
        _openCard.Add(place);
        _openCard.Add(new InkedBox(Color.White.WithAlpha(0), 10) { Size = CardSize });
        if (Badge() is { } badge) _openCard.Add(badge.At(0, CardSize.Y / 2 - 14));
    }

    /// <summary>The first one to speak who is not the beggar, in the face he first shows.</summary>
    static DialogueLine? SpeakerOf(DialogueScript script) =>
        script.Entries.OfType<DialogueLine>().FirstOrDefault(line => !line.IsBeggar);
}
