using TinCan.Game.Progress.Christmas.Visitors;

namespace TinCan.Game.Core.Windows;

public sealed partial class Popups
{
    /// <summary>Offers a decoration from the giver with this picture, or says that the tree is full.</summary>
    public void OpenGetDecorationPopup(string giver) => Get<GetDecorationPopup>().SendAnimalSanta(giver);

    public void OpenAnimalOnPopup(bool OnOff) => Open<AnimalSantaOnPopup>().SetText(OnOff);
}
