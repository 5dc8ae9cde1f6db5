using TinCan.Game.Dialogue;

namespace TinCan.Game.TownLife.Buildings.Jobs;

/// <summary>
/// A shift at a part-time job: one of the job's three talks over the workplace, then the wage, paid and saved at once, on
/// the pay board. The job's stats are granted when the shift is closed, however that happens.
/// </summary>
public abstract class Arbeit : BuildingContents
{
    public readonly GetPayPopup _getPayPopup = new GetPayPopup().Hidden();

    readonly string[] talks;

    /// <param name="workplace">The picture of the place of work, whose groups the clip moves.</param>
    /// <param name="talks">The job's talks, one of which is drawn for each shift.</param>
    protected Arbeit(Node workplace, params string[] talks)
    {
        this.talks = talks;
        this.Holding(workplace, _getPayPopup);
    }

    /// <summary>The talk of the shift now being worked.</summary>
    public string? Talk { get; private set; }

    public IReadOnlyList<string> Talks => talks;

    /// <summary>Clears the lobby, the beggar and the way back for the shift, which costs nothing.</summary>
    public void StartShift()
    {
        UIMgr.Instance._beggarUI.HideBeggarUI();
        _townBuilding._btnBack.Hide();
        _townBuilding.HideButton();
        PopupMgr.Instance.AddPopup(this);
    }

    protected override void OnShow()
    {
        base.OnShow();
        Talk = Rng.Pick(talks);
        var talk = ConversationInfo.Instance.Arbeit.Get(Talk);
        UIMgr.Instance.ShowConversation(talk, talk.Keys);
        UIMgr.Instance._conversation.disableEvent += DisableEvent;
    }

    // Skipping the talk pays the same.
    void DisableEvent()
    {
        UIMgr.Instance._conversation.disableEvent -= DisableEvent;
        OpenGetPayPopup(1, GetPayPopup.WageCoefficient);
        DataMgr.Instance.AddCashWithSave(GetPayPopup.WageOf(1, GetPayPopup.WageCoefficient));
    }

    void OpenGetPayPopup(double score, int coefficient)
    {
        _getPayPopup.Show();
        _getPayPopup.SendScore(score, coefficient);
    }

    protected override void OnHide()
    {
        base.OnHide();
        _getPayPopup.ClosePopup();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The whole scene may be going, the window with it.
        UIMgr.Existing?._conversation.disableEvent -= DisableEvent;
    }
}
