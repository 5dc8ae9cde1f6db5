/*
 * Draws one artifact from its ArtifactItemData and runs the reinforcement tries on it. UpdateUI
 * copies the data into the labels and ends with UpdateBGColor, which UIArtifact also calls by
 * itself on a timer. A click or a repeat of the held button enters OnClickReinforcement, which
 * redraws the row after every try, while PointerUp refreshes the district and flushes the game
 * store once the tries end.
 */
using TinCan.Game.Core.Particles;

namespace TinCan.Game.Districts.Artifacts;

/// <summary>An artifact's row: its level and effect, and the button that spends spare copies on it while it is held.</summary>
public sealed class ArtifactItem : ListRow
{
    const int EffectSize = 19;
    const string EffectColour = "#AA00FF";

    static readonly Color color_affordable = new(0.6f, 0.83f, 1), color_missing = new(0.7f, 0.7f, 0.7f);

    readonly ArtifactItemData _data;
    readonly Action refreshDistrict;
    readonly Label txt_level = new(TextStyle.Caption);
    readonly Label txt_effect = new(TextStyle.Caption with { Size = EffectSize }, align: Align.Left) { Stretch = true };
    readonly Label txt_reinforcementProbability = new(TextStyle.SmallCaption with { Size = 18 }) { Wraps = false };
    readonly Label txt_keepCnt = new(TextStyle.Caption) { Wraps = false };
    readonly Label txt_missing = new(TextStyle.Body, Loc.Get("ArtifactMissing")) { Width = 240 };
    readonly SlabButton _reinforcementBtn;

    public ArtifactItem(ArtifactItemData data, Action refreshDistrict)
        : base(ArtifactPictures.GetArtifactIcon(data.Type), Loc.Get(data.NameKey))
    {
        (_data, this.refreshDistrict) = (data, refreshDistrict);
        Texts.Add(new Row(12) { Title, txt_level }).SendToBack();
        Details.Add(txt_effect);
        Actions.Add(txt_missing);
        // The effect's bright colour needs a light ground whatever the row's own.
        Content!.Add(new Box(Color.White.WithAlpha(0.8f), 12) { Content = Texts, Padding = new(12, 3), Stretch = true });
        // The box was added after the actions, so they are raised again to stay above it.
        Actions.BringToFront();

        var caption = new Row(10) { new Label(TextStyle.Caption, Loc.Get("Reinforce")), txt_keepCnt };
        var face = new Column(2) { caption, txt_reinforcementProbability };
        _reinforcementBtn =
            Actions.Add(new SlabButton(face, Palette.Go, null, $"{nameof(OnClickReinforcement)}:{(int)data.Type}"));
        _reinforcementBtn.Sized(240, 78).Attach(new HoldToRepeat(OnClickReinforcement, firstDelay: 0.2f));
        _reinforcementBtn.Released += PointerUp;
        UpdateUI();
    }

    /// <summary>
    /// Level 0 stands for an artifact not owned yet: the level text is empty, the missing label
    /// takes the button's place and the picture is half transparent. From level 1 on the button
    /// shows instead.
    /// </summary>
    public void UpdateUI()
    {
        string effect = $"{_data.GetEffect(0):N1}%";
        txt_level.Text = _data.Level == 0 ? "" : $"Lv {_data.Level}{(_data.IsMaxLevel ? " (MAX)" : "")}";
        // GetEffect(0) gives the present effect and GetEffect(1) the one after the arrow, so 5 and
        // 6.5 read "5.0% -> 6.5%". At the maximum level the second figure is left out.
        txt_effect.Text = Util.GetArtifactEffectStr(_data.Type) + "\n" + (_data.IsMaxLevel
            ? Util.GetColorSizeBoldStr(EffectSize + 3, EffectColour, $"{effect} (MAX)")
            : Util.GetColorSizeBoldStr(EffectSize + 4, EffectColour, $"{effect} -> {_data.GetEffect(1):N1}%"));
        string chance = Loc.Fill("ReinforceProbability@", $"{_data.ReinforceProbability:N1}");
        txt_reinforcementProbability.Text = $"({chance})";
        txt_keepCnt.Text = $"{Util.GetColorStr("blue", $"{_data.KeepCnt}")} / {ArtifactItemData.REINFORCE_COST}";
        (_reinforcementBtn.Active, txt_missing.Active) = (_data.Level > 0, _data.Level == 0);
        Picture.Alpha = _data.Level > 0 ? 1 : 0.5f;
        UpdateBGColor();
    }

    public void UpdateBGColor()
    {
        // Level 0 is tested first, so a missing artifact's row stays grey whatever IsAbleReinforce
        // says; the button's face follows IsAbleReinforce alone.
        Fill = _data.Level == 0 ? color_missing : _data.IsAbleReinforce ? color_affordable : Color.White;
        _reinforcementBtn.Face = _data.IsAbleReinforce ? Palette.Go : Color.White;
    }

    void OnClickReinforcement()
    {
        // A held button calls this repeatedly and a try can change the data, so the condition is
        // checked anew each time.
        if (!_data.IsAbleReinforce) return;
        if (_data.Reinforcement()) ParticleMgr.Instance.PlayParticle(Picture.WorldPosition, ePARTICLE.LvUpgrade, restart: false);
        else Popups.Instance.OpenNoticeMessage(Loc.Get("ReinforceFail"));
        UpdateUI();
        // While the button is held, the district and the disk wait for the last try.
        if (!_reinforcementBtn.IsPressed || !_data.IsAbleReinforce) PointerUp();
    }

    void PointerUp()
    {
        refreshDistrict();
        Stores.Game.Flush();
    }
}
