using TinCan.Game.Dialogue.Data;
using TinCan.Game.Dialogue.Scripts;
using TinCan.Game.TownLife.Data;

namespace TinCan.Game.Dialogue.Album;

/// <summary>
/// A property mission's episode, played again step by step, each over the building where it was first played. The
/// picture stays up between the steps and goes when the last one closes.
/// </summary>
public sealed class CardOfMission : AlbumCard
{
    static readonly Dictionary<string, (eTOWNBUILDING Place, string Script)[]> Episodes = new()
    {
        ["PPY8"] = [(eTOWNBUILDING.ConvenienceStore, "PPY8-M2")],
        ["PPY9"] = [(eTOWNBUILDING.Fortune, "PPY9-M2"), (eTOWNBUILDING.PoliceOffice, "PPY9-M3")],
        ["PPY13"] = [(eTOWNBUILDING.River, "PPY13-M2")],
        ["PPY17"] =
        [
            (eTOWNBUILDING.Park, "PPY17-M2"), (eTOWNBUILDING.TaekwondoGym, "PPY17-M3"),
            (eTOWNBUILDING.BoxingGym, "PPY17-M4"), (eTOWNBUILDING.River, "PPY17-M5"),
        ],
        ["PPY23"] = [(eTOWNBUILDING.Park, "PPY23-M2")],
    };

    /// <summary>The card background, taken at each click.</summary>
    Node? cardBg;
    int step;

    public CardOfMission(string key) : base(key) => _key = key;

    public string _key { get; }

    public override string CardKey => ConversationCardData.GetKeyOfMission(_key);

    (eTOWNBUILDING Place, string Script)[] Steps =>
        Episodes.TryGetValue(_key, out var steps) ? steps : throw new KeyNotFoundException($"No episode for {_key}.");

    /// <summary>The first step; the card plays only when every step can be read.</summary>
    protected override DialogueScript? FindScript()
    {
        var scripts = Steps.Select(step => ConversationInfo.Instance.Mission.Get(step.Script)).ToList();
        return scripts[0];
    }

    protected override Node PlacePicture() => AlbumPlaces.Of(Steps[0].Place, CardSize);

    protected override void Replay()
    {
        cardBg = Album.img_cardBG;
        ShowStep(0);
    }

    void ShowStep(int n)
    {
        step = n;
        var (place, name) = Steps[n];
        Album.SetCardBG(place);
        var script = ConversationInfo.Instance.Mission.Get(name);
        if (n == Steps.Length - 1)
        {
            UIMgr.Instance.ShowConversation(script, script.Keys, cardBg, bEventObjectActive: false);
            return;
        }
        UIMgr.Instance.ShowConversation(script, script.Keys);
        UIMgr.Instance._conversation.disableEvent += OnStepClosed;
    }

    /// <summary>The next step starts on a later frame, once the window has finished closing.</summary>
    void OnStepClosed()
    {
        UIMgr.Instance._conversation.disableEvent -= OnStepClosed;
        Invoke(() => ShowStep(step + 1), 0);
    }
}
