/*
 * Shows the campaign's progress and lets the player pick the stage to fight next. Init reads the
 * record: it opens the map up to the frontier, takes over the stored pick and refreshes the texts.
 * After that, SelectDistrict picks by district and the two arrow methods by single steps; these
 * paths set _selectStage, move the map's pin and end in UpdateStage, which redraws the picker.
 * PlayStage hands the pick to the ChainStoreUI, which also opens the other windows. The frontier
 * is read afresh from the record at each use, so it needs no refreshing here.
 */
using TinCan.Game.ChainStore.Data;

namespace TinCan.Game.ChainStore.Lobby;

/// <summary>The mode's lobby: the map of Seoul, the campaign's progress, and the stage picker.</summary>
public sealed class SeoulLobby : Node
{
    static readonly TextFormat StageStyle = TextStyle.Heading with { Size = 30 };

    readonly ChainStoreUI _chainStoreUI;
    readonly ChainStoreData _chainStoreData = DataMgr.Instance._chainStoreData;
    readonly SeoulMap trs_map;
    readonly ChainStoreLobbySkillGuide _lobbySkillGuide = new();
    readonly Label txt_district = new(TextStyle.Body, align: Align.Left);
    readonly Label txt_exp = new(TextStyle.Body, align: Align.Left);
    readonly Label txt_bossClearBuff = new(TextStyle.Body, align: Align.Left);
    readonly Label txt_currentDistrict = new(StageStyle) { Wraps = false };
    readonly SlabButton _btnPrev, _btnNext;
    /// <summary>
    /// A valid pick to start from, until Init puts the stored one or the frontier in its place.
    /// </summary>
    StagePair _selectStage = new(1, 1);

    public SeoulLobby(ChainStoreUI chainStoreUI)
    {
        _chainStoreUI = chainStoreUI;
        trs_map = new SeoulMap(this).AtPixel(418, 384).Scaled(1.07f);
        _btnPrev = Arrow(PlayPrevStage, flipped: true);
        _btnNext = Arrow(PlayNextStage, flipped: false);
        this.Holding(
            new Image("chain-store/lobby/backdrop"),
            trs_map,
            // The top bar stays over a place, so the lobby's own heading and its way out start below it.
            new Ribbon(Loc.Get("CSLobbyTitle"), leastWidth: 340).AtPixel(210, 110),
            new ChainStoreLife().AtPixel(210, 172),
            Buttons.Close(_chainStoreUI.Close, "OnClickBack").AtPixel(1244, 112),
            new Column(16)
            {
                _lobbySkillGuide,
                Plates.Well(new Column(10) { txt_district, txt_exp, txt_bossClearBuff }.Stretched(), padding: 16),
                Plates.Card(new Column(12)
                {
                    new Row(10) { _btnPrev, txt_currentDistrict.Sized(220, 56), _btnNext },
                    Buttons.Primary("CSPlay", PlayStage).Sized(330, 72),
                }, padding: 16).Stretched(),
                new Grid(2, 10)
                {
                    Buttons.WithIcon("chain-store/lobby/reinforce", "Reinforce", Palette.Info, () => _chainStoreUI.OpenReinforcement(),
                        "OpenReinforcement").Sized(185, 64),
                    Buttons.WithIcon("chain-store/lobby/boss-book", "CSBossBook", Color.White, _chainStoreUI.OpenIllustratedBook,
                        "OpenIllustratedBook").Sized(185, 64),
                    Buttons.WithIcon(Icons.Cash, "CSDistrictEarning", Color.White, _chainStoreUI.OpenDistrictEarning,
                        "OpenDistrictEarning").Sized(185, 64),
                    Buttons.WithIcon(Icons.Store, "CSShop", Color.White, _chainStoreUI.OpenChainStoreShop,
                        "OpenChainStoreShop").Sized(185, 64),
                },
            }.Sized(400, 0).AtPixel(1050, 400));
    }

    /// <summary>The picked stage.</summary>
    public StagePair SelectedStage => _selectStage;

    /// <summary>Rebuilds the lobby from the record: when the mode opens and after every battle.</summary>
    public void Init()
    {
        var (d, _) = _chainStoreData.SeoulStage;
        trs_map.SetFrontier(d);
        // A stored pick past the frontier (an older save, a cloud load) opens at the frontier instead.
        var stored = ChainStoreData.PickerStage;
        _selectStage = stored.Index <= Frontier.Index ? stored : Frontier;
        // False keeps the stage chosen just above, so this call only moves the pin and redraws the
        // picker.
        SelectDistrict(_selectStage.District, false);
        UpdateUI();
    }

    /// <summary>
    /// Picks by district, or with isBtnClick false just shows the pick already made. A number past
    /// the last district counts as the last, which keeps MarkDistrict inside its labels; the lower
    /// end has no such cap, so districts must count from 1. With the record at district 5, stage 3,
    /// a click on district 2 picks its boss stage, and a click on district 5 picks stage 3.
    /// </summary>
    public void SelectDistrict(int index, bool isBtnClick)
    {
        int district = Math.Min(index, ChainStoreData.DistrictCount);
        var (d, s) = _chainStoreData.SeoulStage;
        // A conquered district opens on its boss, the frontier on the stage to clear next.
        if (isBtnClick) _selectStage = new(district, district < d ? StagePair.StagesPerDistrict : s);
        trs_map.MarkDistrict(district);
        UpdateStage();
    }

    /// <summary>
    /// Refreshes the texts that depend on the record, but not the stage picker. The reinforcement
    /// window also calls it as it hides, since experience can be spent there.
    /// </summary>
    public void UpdateUI()
    {
        // The record holds the next stage to clear, so its own district is not conquered yet: at
        // district 5 the text counts 4.
        int conquered = _chainStoreData.SeoulStage.District - 1;
        txt_district.Text = $"{Loc.Get("ChainStore")} : {Red($"{conquered} / {ChainStoreData.DistrictCount}{Loc.Get("Count")}")}";
        txt_exp.Text = $"{Loc.Get("HoldingExp")} : {Red($"{_chainStoreData.UsableExp:N0}")}";
        txt_bossClearBuff.Text = $"{Loc.Get("DistrictClearBonus")}\n"
            + Red(Util.GetBoldStr($"{Loc.Get("GoldPerClick")} +{_chainStoreData.GetBossClearBuff:N0}%"));
        _lobbySkillGuide.UpdateUI();
    }

    /// <summary>
    /// Redraws the arrows and the stage's name from _selectStage. It has to follow a change of the
    /// pick, or the picker goes on showing the old stage.
    /// </summary>
    public void UpdateStage()
    {
        _btnPrev.Active = _selectStage.Index > 0;
        // On the campaign's last stage the next arrow goes away altogether; on an earlier frontier
        // it stays but is disabled, as there are stages beyond that still have to be unlocked.
        _btnNext.Active = _selectStage != Last;
        _btnNext.Interactable = _selectStage.Index < Frontier.Index;
        string stage = _selectStage.IsBossStage ? Loc.Get("Boss") : $"{_selectStage.Stage}";
        txt_currentDistrict.Text = $"{Loc.Get("District" + _selectStage.District)} "
            + Util.GetSizeStr((int)StageStyle.Size + 8, Red(stage));
    }

    /// <summary>
    /// Goes back one stage, and does nothing at index 0. The index runs on across districts, so a
    /// step back from a district's first stage lands in the district before; that is why the pin is
    /// set again as well.
    /// </summary>
    public void PlayPrevStage()
    {
        if (_selectStage.Index == 0) return;
        _selectStage = StagePair.FromIndex(_selectStage.Index - 1);
        trs_map.MarkDistrict(_selectStage.District);
        UpdateStage();
    }

    /// <summary>Goes on one stage, but never past the next stage to clear.</summary>
    public void PlayNextStage()
    {
        if (_selectStage.Index >= Frontier.Index) return;
        _selectStage = StagePair.FromIndex(_selectStage.Index + 1);
        trs_map.MarkDistrict(_selectStage.District);
        UpdateStage();
    }

    /// <summary>
    /// Starts no battle itself: the pick goes on to the selection of the team.
    /// </summary>
    public void PlayStage() => _chainStoreUI.OpenAlbaSelect(_selectStage);

    /// <summary>
    /// The last district's boss stage. Frontier falls back on it because the record can point
    /// beyond the campaign's end.
    /// </summary>
    static StagePair Last => new(ChainStoreData.DistrictCount, StagePair.StagesPerDistrict);

    /// <summary>The furthest stage that can be picked: the next to clear, or the last once all are cleared.</summary>
    StagePair Frontier => _chainStoreData.SeoulStage is var next && next.Index < Last.Index ? next : Last;

    static string Red(string text) => Util.GetColorStr(Palette.Danger, text);

    /// <summary>
    /// Both arrows use one picture; a scale of -1 on x mirrors the content, not the button around
    /// it.
    /// </summary>
    static SlabButton Arrow(Action onClick, bool flipped)
    {
        var button = Buttons.Icon(Icons.Arrow, onClick, side: 60);
        if (flipped) button.Content.Scale = new(-1, 1);
        return button;
    }
}
