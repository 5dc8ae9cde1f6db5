/*
 * Builds the dialog with a row of animals and an empty description; Popups opens it and then calls
 * SetText, which fits both to the option's state.
 */
namespace TinCan.Game.Progress.Christmas.Visitors;

/// <summary>Explains the animal Santa option, just after it was switched.</summary>
public sealed class AnimalSantaOnPopup : Dialog
{
    readonly Row animals = new Row(6).Holding(ChristmasArt.Animals.Select(animal => new Image(animal).Sized(96, 136)));
    readonly Label txt_description = new(TextStyle.Body);

    public AnimalSantaOnPopup() : base(DialogSize.Medium, "EmptyLotAnimalSanta") => Body = new Column(20)
    {
        Plates.Well(animals),
        txt_description,
        OkButton(),
    };

    public void SetText(bool OnOff)
    {
        // Set in both cases, so a dimmed row from an earlier call does not linger.
        animals.Alpha = OnOff ? 1 : 0.35f;
        txt_description.Text = OnOff
            ? $"{Loc.Get("TreeDecorateInfo2")}\n\n{Util.GetColorSizeStr(22, "red", Loc.Get("TreeDecorateInfo3"))}"
            : Loc.Get("TreeDecorateInfo4");
    }
}
