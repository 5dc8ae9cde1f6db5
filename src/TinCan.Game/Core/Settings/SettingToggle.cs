namespace TinCan.Game.Core.Settings;

/// <summary>A setting that is on (1, its default) or off, as a button that is lit or grey.</summary>
public sealed class SettingToggle : SlabButton
{
    readonly string key, term, icon;
    readonly Image img_icon = new(null, 52);
    readonly Label txt_state = new(TextStyle.Caption) { Wraps = false };

    /// <param name="icon">The picture's name, before "-on" or "-off".</param>
    public SettingToggle(string key, string term, string icon, Action onClick) : base(new Column(2), Color.Yellow, onClick)
    {
        (this.key, this.term, this.icon, Size) = (key, term, icon, new(SettingPopup.ButtonWidth, 112));
        Content.Holding(img_icon, txt_state);
        SetImage();
    }

    bool IsOn => Stores.Settings.GetInt(key, 1) == 1;

    public void Flip()
    {
        Stores.SaveSetting(key, IsOn ? 0 : 1);
        SetImage();
    }

    void SetImage()
    {
        img_icon.Path = $"core/settings/{icon}-{(IsOn ? "on" : "off")}";
        Face = IsOn ? Color.Yellow : Color.Grey;
        txt_state.Format = IsOn ? TextStyle.Caption : TextStyle.Outlined;
        txt_state.Text = Loc.Get(term) + (IsOn ? " ON" : " OFF");
    }
}
