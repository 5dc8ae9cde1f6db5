/*
 * Chooses who stands in the lot from three facts: whether it is night, whether the animal Santa
 * option is on, and whether the tree is full. CheckSpawn must be called again when one of them
 * changes, as nothing here watches them.
 */
namespace TinCan.Game.Progress.Christmas.Visitors;

/// <summary>Christmas in the first district: Santa with his animals or, once the tree is full, a reindeer out of work.</summary>
public sealed class ChristmasEmptyLot : Node
{
    const float FigureScale = 0.8f;

    static readonly Clip Wave = new Clip("wave", 1.1f, Loops: true).Swing("arm", -14, 16).Swing("head", 3, -3);
    static readonly Clip Beg = new Clip("beg", 0.8f, Loops: true).Swing("arm", -6, 14).Swing("head", -2, 5);

    readonly Node _santa = Figure("santa", Wave).AtPixel(62, 566);
    readonly Node _rudolphBeg = Figure("reindeer-begging", Beg).AtPixel(176, 566);
    readonly RudolfSpawner _spawner = new RudolfSpawner().Hidden();

    public ChristmasEmptyLot() => this.Holding(_santa, _rudolphBeg, _spawner);

    public void CheckSpawn(bool bNight)
    {
        var tree = DataMgr.Instance._treeData;
        bool visiting = bNight && tree.bAnimalSantaOn;
        _santa.Active = visiting;
        _rudolphBeg.Active = visiting && tree.CheckMax();
        _spawner.Active = visiting && !tree.CheckMax();
        // On a visiting night with a full tree neither branch runs: the spawner is hidden but
        // keeps its animals. They are discarded only once the visit ends, so the next one gets a
        // new troupe.
        if (_spawner.Active) _spawner.CheckAppearAnimal();
        else if (!visiting) _spawner.ResetAnimal();
    }

    static Puppet Figure(string name, Clip clip) =>
        new Puppet(ChristmasArt.Folder + name, FigureScale, Pivots.Bottom).Named(name).With(new Animator(clip)).Hidden();
}
