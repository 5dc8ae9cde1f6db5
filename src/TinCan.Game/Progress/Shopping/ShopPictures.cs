namespace TinCan.Game.Progress.Shopping;

/// <summary>The resource paths of the shop's pictures.</summary>
public static class ShopPictures
{
    public const string Folder = "progress/shop/";
    public const string Mana = Folder + "mana";
    public const string FewChips = Folder + "chips-few";
    public const string ManyChips = Folder + "chips-many";
    public const string IronBox = Folder + "iron-box";
    public const string IceBox = Folder + "ice-box";
    public const string Experience = Folder + "experience";
    public const string Shelf = Folder + "shelf";

    /// <summary>The picture of truck skill 1, 2 or 3.</summary>
    public static string TruckSkill(int number) => Folder + "skill-" + number;
}
