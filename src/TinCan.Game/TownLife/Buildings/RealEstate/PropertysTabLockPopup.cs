namespace TinCan.Game.TownLife.Buildings.RealEstate;

/// <summary>Says what opens a covered tab of the list.</summary>
public sealed class PropertysTabLockPopup : Dialog
{
    readonly Label txt_description = new(TextStyle.Body);

    public PropertysTabLockPopup() : base(DialogSize.Small, "PropertyTabLockTitle") => Body = new Column(20)
    {
        new Image("town/real-estate/cover").Sized(258, 112),
        txt_description,
        OkButton(),
    };

    /// <param name="index">The tab whose purchases open the covered one.</param>
    public void SetText(int index) => txt_description.Text = Loc.Fill("PropertyPageOpenCondition", $"{index}");
}
