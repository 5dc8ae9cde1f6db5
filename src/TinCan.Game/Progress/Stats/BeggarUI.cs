using TinCan.Game.Progress.Data.Stats;
using TinCan.Game.Progress.Stats.Figure;

namespace TinCan.Game.Progress.Stats;

/// <summary>
/// The beggar on the main screen. He follows every change of a stat, and a click on him opens the stats screen.
/// </summary>
public sealed class BeggarUI : Node
{
    public readonly Stat _stat = new();

    readonly StatData _statData = DataMgr.Instance._statData;
    readonly Button figure;

    public BeggarUI()
    {
        figure = Add(new Button(OnClickShowStatsCheckPopup) { Size = _stat.Size }.Holding(_stat).Scaled(1.05f).AtPixel(255, 435));
        figure.With(new ButtonClick(pressed: 1.03f, hovered: 1.015f)).With(new ButtonClickSound());
        _statData.Changed += OnStatChanged;
    }

    /// <summary>Shows him; with his desk only if the main screen is showing by now.</summary>
    public void AppearBeggar()
    {
        figure.Show();
        _stat.ShowsDesk = UIMgr.Instance._mainMenu.Active && Stat.IsFashionOn;
    }

    public void DisappearBeggar() => figure.Hide();

    /// <summary>Clears the stage for a district or another place.</summary>
    public void HideBeggarUI() => DisappearBeggar();

    protected override void OnDestroy() => _statData.Changed -= OnStatChanged;

    void OnStatChanged(eSTAT type) => _stat[type].SetStat();

    static void OnClickShowStatsCheckPopup() => UIMgr.Instance._options.OpenStatCheckPopup();
}
