namespace TinCan.Game.Progress.Data.Christmas;

/// <summary>The Christmas tree: its decorations in drawing order, the obtained ones first, and the event's two options.</summary>
public sealed class TreeData : BaseData
{
    public const int UNITCOUNT = 30;

    const string AnimalSantaKey = "AnimalSantaOn";
    const string MainTreeKey = "MainTree";

    /// <summary>The least x that the cloud text's two decimals still tell from "never placed".</summary>
    const float LeastPlacedX = 0.01f;

    readonly List<DecoInfo> slots = [.. Enumerable.Range(0, UNITCOUNT).Select(index => new DecoInfo(index))];

    public IReadOnlyList<DecoInfo> _decorations => slots;

    /// <summary>Santa and the animals visit the first district at night.</summary>
    public bool bAnimalSantaOn { get; private set; }

    /// <summary>The tree stands on the main screen.</summary>
    public bool bMainTree { get; private set; }

    public override IEnumerable<SavedValue> Values => ValuesWith(slots.Where(slot => slot._bGot));

    public override void Load()
    {
        foreach (var slot in slots)
            slot.Load();
        bAnimalSantaOn = LoadBool(AnimalSantaKey);
        bMainTree = LoadBool(MainTreeKey);

        // Only a damaged save has an empty slot among the obtained ones.
        if (slots.Skip(OpenedPkgCount()).Any(slot => slot._bGot)) Reorder(slot => !slot._bGot);
    }

    /// <summary>Goes through every slot, so that those which the text lacks are emptied.</summary>
    public override void SetLoadedData(Dictionary<string, string> dic)
    {
        foreach (var value in ValuesWith(slots))
            value.Restore(dic);
    }

    /// <summary>The number of decorations obtained.</summary>
    public int OpenedPkgCount() => slots.Count(slot => slot._bGot);

    public bool CheckMax() => OpenedPkgCount() >= UNITCOUNT;

    /// <summary>Adds a won decoration, unless the tree is full.</summary>
    public void ReceiveGetDeco(int type)
    {
        if (CheckMax()) return;
        var slot = slots[OpenedPkgCount()];
        slot._bGot = true;
        slot._type = type;
        SaveAndFlush();
    }

    public void ReceiveDecoPos(int index, Vector2 pos, float rotationZ)
    {
        slots[index]._pos = Math.Abs(pos.X) < LeastPlacedX ? pos with { X = LeastPlacedX } : pos;
        slots[index]._rotationZ = rotationZ;
        SaveAndFlush();
    }

    /// <summary>Turns a decoration further by the given degrees.</summary>
    public void ReceiveDecoRotation(int index, float rotationZ)
    {
        slots[index]._rotationZ += rotationZ;
        SaveAndFlush();
    }

    /// <summary>Makes a decoration the last to be drawn.</summary>
    public void ReceiveFront(int index) => Reorder(slot => (!slot._bGot, slot._myIndex == index));

    public void ResetDecoration()
    {
        foreach (var slot in slots)
        {
            slot._bGot = false;
            slot._pos = Vector2.Zero;
            slot._rotationZ = 0;
            slot.Save();
        }

        FlushGameStore();
    }

    /// <summary>Flips <see cref="bAnimalSantaOn"/>.</summary>
    public void SetAnimalSanta()
    {
        bAnimalSantaOn = !bAnimalSantaOn;
        SaveBool(AnimalSantaKey, bAnimalSantaOn);
    }

    /// <summary>Flips <see cref="bMainTree"/>.</summary>
    public void SetMainTree()
    {
        bMainTree = !bMainTree;
        SaveBool(MainTreeKey, bMainTree);
    }

    IEnumerable<SavedValue> ValuesWith(IEnumerable<DecoInfo> included) =>
        [.. included.SelectMany(slot => slot.Values), new(AnimalSantaKey, bAnimalSantaOn), new(MainTreeKey, bMainTree)];

    /// <summary>Sorts the slots, keeping the order of equals, and saves each under the keys of its new place.</summary>
    void Reorder<TRank>(Func<DecoInfo, TRank> rank)
    {
        foreach (var (index, slot) in slots.OrderBy(rank).ToArray().Index())
        {
            slots[index] = slot;
            slot._myIndex = index;
            slot.Save();
        }

        FlushGameStore();
    }
}
