/*
 * Builds the mine's picture paths: constants for fixed art, methods for art chosen by a number.
 * Gem and Pick clamp their argument, so level 20 gives gem-15. Pick counts from 0 but its picture
 * names count from 1, so index 4 gives pick-5.
 */
using TinCan.Game.TownLife.Data.Buildings;

namespace TinCan.Game.Minigames.GemMining;

/// <summary>Where the mine's pictures are.</summary>
public static class GemArt
{
    const string Folder = "minigames/gem-mining/";

    public const string Rock = Folder + "rock", FullCave = Folder + "cave-full", HalfCave = Folder + "cave-half";
    public const string Bag = Folder + "bag", SlotOpen = Folder + "slots:slot-open", SlotLocked = Folder + "slots:slot-locked";
    public const string BagIcon = Folder + "bag-icon", Strike = Folder + "strike";
    public const string AbsoluteRing = Folder + "rings:ring-absolute", AdvancedRing = Folder + "rings:ring-advanced";

    /// <summary>The gem of a level, 1 to 15.</summary>
    public static string Gem(int level) => $"{Folder}gems:gem-{Math.Clamp(level, 1, CavernData.GEMMAX)}";

    /// <summary>One of the five pickaxes, 0 to 4.</summary>
    public static string Pick(int index) => $"{Folder}picks:pick-{Math.Clamp(index, 0, 4) + 1}";

    /// <summary>
    /// Takes the level of the gems used; 10 gives the absolute ring and any other number the
    /// advanced one.
    /// </summary>
    public static string Ring(int gemNum) => gemNum == 10 ? AbsoluteRing : AdvancedRing;
}
