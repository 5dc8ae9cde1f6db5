/*
 * Draws, stores and displays a batch of artifacts in one call to OpenGacha, then reveals the cards
 * in a routine. The cards are built once and reused, with the surplus hidden. While the window is
 * shown, it switches off input and buttons in shared managers, and hiding it switches them back
 * on. The draw buttons hand over to the callback given to the constructor.
 */
namespace TinCan.Game.Districts.Artifacts;

/// <summary>Draws artifacts and turns them up one by one, over the artifact window and off the stack.</summary>
public sealed class ArtifactGachaResult : Dialog
{
    const int PerRow = 6;
    const float RevealSeconds = 0.07f;

    readonly GachaResultItem[] _items = [.. Enumerable.Range(0, GachaButton.BigDraw).Select(_ => new GachaResultItem())];
    readonly Column trs_grid;
    readonly Row _btnParent;
    readonly Label txt_effect = new(TextStyle.Light);
    readonly Box effectPlate;

    public ArtifactGachaResult(Action<int> drawAgain) : base(DialogSize.Wide, "ArtifactDrawResult")
    {
        trs_grid = new Column(12).Holding(_items.Chunk(PerRow).Select(items => new Row(12).Holding(items)));
        _btnParent = new Row
        {
            new GachaButton(1, drawAgain),
            new GachaButton(GachaButton.BigDraw, drawAgain),
            Buttons.Info("OK", OnClickClose).Sized(200, 66),
        };
        effectPlate = Plates.Dark(txt_effect, 24, 8).At(0, -188);
        var altar = new Image(ArtifactPictures.Altar).Holding(trs_grid, effectPlate);
        Body = new Column { altar, new Node { _btnParent }.Sized(0, 66) };
        Foot.Add(new Purse(Currency.Mana));
    }

    /// <summary>
    /// The loop runs over the cards, so a count above BigDraw still draws only BigDraw artifacts.
    /// </summary>
    public void OpenGacha(int cnt)
    {
        foreach (var (i, item) in _items.Index())
        {
            item.Active = i < cnt;
            if (i >= cnt) continue;
            var artifact = Rng.Pick(DataMgr.Instance._artifactData.Items);
            // Checked before AddCnt, so that it sees the level as it was before this copy.
            item.SetItem(artifact, isNew: artifact.Level == 0);
            txt_effect.Text = Util.GetArtifactEffectStr(artifact.Type);
            artifact.AddCnt(1);
        }
        // The second row shows from seven cards up; with six or fewer it would be empty.
        trs_grid.Children[1].Active = cnt > PerRow;
        // The loop overwrites the effect text for each card, so it is shown only when there is a
        // single one.
        effectPlate.Active = cnt == 1;
        (trs_grid.Scale, trs_grid.Y) = cnt == 1 ? (new Vector2(1.7f), 28) : (Vector2.One, 0);
        StartRoutine(Reveal(cnt));
        // Saved without waiting for the reveal, since the artifacts are already added.
        DataMgr.Instance.SaveBase();
    }

    public override void Close() => Hide();

    // The artifact window dims the street already.
    protected override void Draw(Painter painter) { }

    protected override void OnShow() => BlockWaysOut(true);

    protected override void OnHide() => BlockWaysOut(false);

    /// <summary>
    /// These are shared objects, so each block needs its matching release, or the buttons would
    /// stay off after the window has gone.
    /// </summary>
    static void BlockWaysOut(bool blocked)
    {
        InputMgr.Instance._bDontInputEvent = blocked;
        UIMgr.Instance._mainMenu._manaShopBtn.Active = !blocked;
        UIMgr.Instance._elMgr.ActiveSelectEmptyLotBtn(!blocked);
    }

    IEnumerator<Wait> Reveal(int cnt)
    {
        // Taken away until the last card has turned, so that these buttons cannot start another
        // draw or close the window midway. Six cards take 6 × 0.07 = 0.42 s.
        _btnParent.Active = CloseButton.Active = false;
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.ChestOpenMagic);
        foreach (var item in _items.Take(cnt))
        {
            item.TurnUp();
            yield return Wait.Seconds(RevealSeconds);
        }
        _btnParent.Active = CloseButton.Active = true;
    }

    void OnClickClose() => Close();
}
