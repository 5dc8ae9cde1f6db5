/*
 * Draws one district's button from the saved development data and the gate that decides whether it
 * is open. UpdateUI recomputes the whole look, on showing and whenever the main menu refreshes its
 * progress.
 */
using TinCan.Game.Districts.Street;

namespace TinCan.Game.Core.Home;

/// <summary>A district's billboard: whether it is open, how far it is developed, and the arrow to the next one.</summary>
public sealed class MainEmptyLotBtn : Node
{
    static readonly Color color_gray = new(0.55f, 0.55f, 0.55f);

    readonly eELTYPE _emptyLotType;
    readonly Image img_btn;
    readonly Image _btnLock = new(Icons.Lock, 64);
    readonly Gauge img_devProgress = new(204, 27);
    readonly Image? img_linkBar;

    public MainEmptyLotBtn(eELTYPE district, Action onClick)
    {
        _emptyLotType = district;
        // Las Vegas has no district after it, so its link stays null and UpdateUI never asks the
        // gate about a next one.
        if (district != eELTYPE.LasVegas) img_linkBar = Add(new Image("core/home/link").At(128, 0));
        img_btn = new($"core/home/{district}");
        var name = new Label(TextStyle.Outlined, Loc.Get($"{district}")) { Wraps = false };
        var sign = new InkedBox(Palette.Coral, 14) { Content = name };
        Add(new PictureButton(img_btn, onClick).Sized(204, 196)
            .Holding(sign.Sized(156, 40).At(0, 80), img_devProgress.At(0, -76), _btnLock));
    }

    public void UpdateUI()
    {
        var data = DataMgr.Instance.ELData(_emptyLotType);
        bool isOpen = DistrictGate.IsOpen(_emptyLotType);
        img_btn.Tint = isOpen ? Color.White : color_gray;
        _btnLock.Active = !isOpen;
        // The cast comes before the division, which would otherwise drop the fraction: 3 of 12
        // built gives 0.25, shown as 25%.
        img_devProgress.Value = (float)data.GetDevelopmentBuildCount() / data.DevelopmentDatas.Count;
        img_devProgress.Text = $"{Loc.Get("Development")} {img_devProgress.Value * 100:N0}%";
        // Grey while the next district is shut, white once it is open, and the gauge's colour when
        // this district's last development is built too.
        img_linkBar?.Tint = !DistrictGate.IsOpen(_emptyLotType + 1) ? color_gray
            : data.DevelopmentDatas[^1].bBuilt ? img_devProgress.Fill : Color.White;
    }

    protected override void OnShow() => UpdateUI();
}
