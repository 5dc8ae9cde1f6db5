using TinCan.Game.Minigames.Overlays;

namespace TinCan.Game.Minigames.MartialTest;

/// <summary>
/// How the belt test went: the combo, and either the belt won with the mana it pays, or the torn belt and a second try for
/// a mana or an ad break. It pays no cash.
/// </summary>
public sealed class MartialTestResultPopup : ResultPopup
{
    public readonly Label txt_result = new(TextStyle.Heading) { Wraps = false };
    public readonly Image img_result = new("minigames/martial-test/belt:belt-2", 140);
    public readonly Node _rewared, _replay;
    public readonly Label txt_manaRewarded = new(TextStyle.Heading with { Size = 34 }) { Wraps = false };

    bool success;

    public MartialTestResultPopup() : base("MartialTest", eADSTYPE.RetryAtMartialTest)
    {
        Picture.Holding(img_result, txt_result);
        txt_bestScore.Hide();
        HideCashLines();
        _rewared = Plates.Well(new Row(12) { new Image(Icons.Mana, 52), txt_manaRewarded }, padding: 12);
        _replay = new Label(TextStyle.Quiet, Loc.Get("MartialTestRetry"));
        Picture.Holding(_rewared, _replay);
    }

    protected override bool OffersReplay => !success;

    public void SendScore(double score, bool bSuccess, int passBelt)
    {
        success = bSuccess;
        txt_score.Text = $"{score:N0} COMBO";
        if (bSuccess)
        {
            txt_result.Text = Loc.Get("MartialTestSuccess");
            img_result.Path = $"minigames/martial-test/belt:belt-{passBelt + 1}";
            txt_manaRewarded.Text = $"{Loc.Get("MartialMana")} {DataMgr.Instance._townData._taekwondoData.MartialNum}{Loc.Get("Count")}";
        }
        else
        {
            txt_result.Text = Loc.Get("MartialTestFail");
            img_result.Path = "minigames/martial-test/belt-torn";
        }
        UpdateUI(bSuccess);
    }

    /// <summary>The reward shows exactly when the test was passed, the second try exactly when it was not.</summary>
    public void UpdateUI(bool bSuccess)
    {
        _rewared.Active = bSuccess;
        _replay.Active = !bSuccess;
        if (bSuccess)
        {
            btn_replayWithMana!.Hide();
            btn_replayWithAds!.Hide();
        }
        KeepReplayRoom();
    }
}
