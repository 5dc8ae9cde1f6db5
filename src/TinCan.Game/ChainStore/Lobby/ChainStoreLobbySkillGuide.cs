/*
 * Builds a plate of skill icons and counts once, then fills in the numbers only when UpdateUI is
 * called, so a changed count shows only after another call.
 */
using TinCan.Game.ChainStore.Data;

namespace TinCan.Game.ChainStore.Lobby;

/// <summary>How many uses of each truck skill the player holds, beside a button that explains them.</summary>
public sealed class ChainStoreLobbySkillGuide : Node
{
    static readonly TextFormat CountStyle = TextStyle.Outlined with { Size = 21 };

    /// <summary>
    /// The label at index i belongs to skill i + 1: index 0 sits beside skill-1 and shows
    /// GetSkillCount(1).
    /// </summary>
    readonly Label[] counts = [.. Enumerable.Range(1, ChainStoreData.SkillKinds).Select(_ => new Label(CountStyle) { Wraps = false })];

    public ChainStoreLobbySkillGuide()
    {
        var row = new Row(6);
        foreach (var (i, count) in counts.Index())
            row.Add(new Row(2) { new Image($"chain-store/skills/skill-{i + 1}", 40), count.Sized(34, 40) });
        row.Add(Buttons.Icon("chain-store/lobby/question", OnClickSkillGuide, side: 48));
        Add(Plates.Dark(row, paddingX: 10, paddingY: 4));
    }

    public void UpdateUI()
    {
        var data = DataMgr.Instance._chainStoreData;
        foreach (var (i, count) in counts.Index()) count.Text = $"{data.GetSkillCount(i + 1)}";
    }

    public override void Arrange(float room)
    {
        // The plate must stay the first child, and is arranged before its size is copied.
        Children[0].Arrange(room);
        Size = Children[0].Size;
    }

    void OnClickSkillGuide() => Popups.Instance.ShowTruckSkillGuidePopup();
}
