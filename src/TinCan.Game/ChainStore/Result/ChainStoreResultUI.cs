/*
 * Shows the outcome of a battle and hands control back to the mode screen. SetResult has to run
 * for each battle: it stores the stage, switches between the win and lose panels and pays the
 * first-clear mana, while WriteReward turns the stored stage and first-clear flag into the reward
 * text. Watching the ad leads to AdsRewardEvent, which adds the stage's experience and rewrites
 * the text with doubled figures. Both exit buttons only close the dialog; OnHide then leaves the
 * battle and, if the flag asks for it, opens reinforcement.
 */
using TinCan.Game.ChainStore.Data;

namespace TinCan.Game.ChainStore.Result;

/// <summary>How a battle ended: on a win the experience and any first-clear reward, on a loss the stage that held out.</summary>
public sealed class ChainStoreResultUI : Dialog
{
    public const int FirstClearMana = 5;

    /// <summary>The reward text's size; the breakdown under it is printed at half of it.</summary>
    const int RewardSize = 36;

    /// <summary>
    /// Heights of the reward box. The first-clear text has a heading above the experience and two
    /// mana lines below it, so it needs the taller one.
    /// </summary>
    const float FirstClearFrame = 250, PlainFrame = 120;

    readonly ChainStoreData _chainStoreData = DataMgr.Instance._chainStoreData;
    readonly Node _win, _lose;
    readonly Label txt_winStage = new(TextStyle.Heading with { Size = 32 });
    readonly Label txt_winRewardExp = new(TextStyle.Body with { Size = RewardSize });
    readonly Box rt_imgRewardExp;
    readonly Label txt_loseStage = new(TextStyle.Heading with { Size = 32 });
    readonly SlabButton _btnExp2x;
    StagePair _currentStage;
    bool _bGotoReinforcement, _bFirstBossClear;

    public ChainStoreResultUI() : base(DialogSize.Medium)
    {
        rt_imgRewardExp = Plates.Well(txt_winRewardExp, padding: 14);
        _btnExp2x = Buttons.Ad("CSExp2x", OnClickExp2xWithAds, nameof(OnClickExp2xWithAds)).Sized(240, 64);
        _win = new Column(12)
        {
            new Image("chain-store/result/win") { Size = new(272, 136) },
            txt_winStage,
            rt_imgRewardExp,
        }.Stretched();
        _lose = new Column(12)
        {
            new Image("chain-store/result/lose") { Size = new(272, 136) },
            txt_loseStage,
            new Label(TextStyle.Quiet, Loc.Get("CSLoseHint")),
        }.Stretched();
        Body = new Column(18)
        {
            _win,
            _lose,
            new Row(12)
            {
                _btnExp2x,
                Buttons.Plain("CSToLobby", OnClickMainMenu).Sized(220, 64),
                Buttons.Info("Reinforce", OnClickGotoReinforcement).Sized(220, 64),
            },
        };
    }

    /// <summary>
    /// Read from the win panel's visibility, so it means something only after SetResult has run.
    /// </summary>
    public bool IsWin => _win.Active;

    /// <summary>Fills the screen. A first win over a district's boss pays its mana here.</summary>
    public void SetResult(StagePair stage, bool win)
    {
        (_currentStage, _bFirstBossClear) = (stage, false);
        if (win)
        {
            Title = Loc.Get("CSWinTitle");
            _win.Show();
            txt_winStage.Text = $"{StageName(stage)} {Loc.Get("Success")}!";
            // The return value alone decides whether mana is paid and the tall layout is used, so
            // a stage that was cleared before shows plain experience.
            bool first = _chainStoreData.SetSeoulFirstClearReward(stage);
            if (first)
            {
                DataMgr.Instance.AddMana(FirstClearMana);
                _bFirstBossClear = true;
            }
            // WriteReward reads _currentStage and _bFirstBossClear, so both have to be set before
            // this call.
            WriteReward(1);
            rt_imgRewardExp.Height = first ? FirstClearFrame : PlainFrame;
            _lose.Hide();
            _btnExp2x.Show();
        }
        else
        {
            Title = Loc.Get("CSLoseTitle");
            txt_loseStage.Text = $"{StageName(stage)} {Loc.Get("Fail")}...";
            _win.Hide();
            _lose.Show();
            _btnExp2x.Hide();
        }
        // Cleared for each battle, or a choice made after an earlier battle would open
        // reinforcement again when this result closes.
        _bGotoReinforcement = false;
    }

    public void OnClickMainMenu() => Close();

    public void OnClickGotoReinforcement()
    {
        _bGotoReinforcement = true;
        Close();
    }

    /// <summary>
    /// Runs however the dialog is closed, so the battle is left even when neither exit button was
    /// used. Reinforcement opens only after LeaveBattle has returned.
    /// </summary>
    protected override void OnHide()
    {
        var chainStoreUI = Popups.Instance._chainStoreUI;
        chainStoreUI.LeaveBattle();
        if (_bGotoReinforcement) chainStoreUI.OpenReinforcement();
    }

    /// <summary>The district's name and the stage, or two blanks and the word for its boss.</summary>
    static string StageName(StagePair stage) =>
        $"{Loc.Get("District" + stage.District)} {(stage.IsBossStage ? " " + Loc.Get("Boss") : $"{stage.Stage}")}";

    void OnClickExp2xWithAds() => RewardedAdsMgr.Instance.PlayAds(eADSTYPE.CSExp2x, AdsRewardEvent);

    /// <summary>The ad was watched: the stage's experience is paid once more, and the figures show it.</summary>
    void AdsRewardEvent()
    {
        // Uses the stage kept by SetResult, since the ad's callback carries no argument.
        _chainStoreData.AddExp(_currentStage);
        WriteReward(2);
        // Hiding the button limits the extra payment to one per result; the next win shows it
        // again.
        _btnExp2x.Hide();
    }

    /// <summary>
    /// Writes the reward text for the stored stage; factor is 1 at first and 2 after the ad. It
    /// scales the experience figures only: a basic reward of 100 with a bonus of 50 reads 200 and
    /// 100 at factor 2, while the mana stays at FirstClearMana. Nothing is paid here.
    /// </summary>
    void WriteReward(int factor)
    {
        var stage = _currentStage;
        int total = factor * _chainStoreData.TotalRewardExp(stage), basic = factor * _chainStoreData.GetRewardExp(stage);
        int bonus = factor * _chainStoreData.GetBuffRewardExp(stage);
        // The truck's option, not the size of the bonus, decides whether the breakdown is printed.
        bool hasBonus = _chainStoreData.CurrentTruck().GetOptionValue(eTRUCKOPTION.GetExpUp) > 0;
        string exp = Loc.Get("Exp"), breakdown = $"({Loc.Get("Basic")} {basic:N0} +  {bonus:N0})";
        string firstClear = $"{Loc.Get("CSFirstClearReward")}\n";
        string mana = $"\n<color={Palette.Shade(Palette.Mana).ToHex()}>"
            + $"{Loc.Get("@Mana").Replace("@", $"{FirstClearMana}")}\n{Loc.Get("CSGPCBuff50")}</color>";
        // On a first clear the breakdown follows the total on the same line, because the heading
        // and mana lines already take up height; otherwise it gets a line of its own. It is
        // printed at size 18, half of 36.
        txt_winRewardExp.Text = (hasBonus, _bFirstBossClear) switch
        {
            (true, true) => $"{firstClear}{exp} {total:N0}{Util.GetSizeStr(RewardSize / 2, " " + breakdown)}{mana}",
            (true, false) => $"{exp} {total:N0}\n{Util.GetSizeStr(RewardSize / 2, breakdown)}",
            (false, true) => $"{firstClear}{exp} {total:N0}{mana}",
            (false, false) => $"{exp} {basic:N0}",
        };
    }
}
