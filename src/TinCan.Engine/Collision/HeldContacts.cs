using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace TinCan.Engine.Collision;

/// <summary>
/// The contacts that one listener has going, which it keeps itself: mostly none or one or two, so that a crowd's feet find
/// whether a contact lasts in the collider that they have at hand, rather than in a table that each step would fetch anew.
/// </summary>
struct HeldContacts
{
    Held first, second;
    List<Held>? more;

    public int Count { get; private set; }

    /// <summary>Marks the contact with this showing of the other as lasting into this step, if there is one.</summary>
    public bool Renew(int otherShow, long stamp)
    {
        for (int i = 0; i < Count; i++)
        {
            ref var held = ref At(i);
            if (held.OtherShow != otherShow) continue;
            held.Stamp = stamp;
            return true;
        }
        return false;
    }

    public void Add(int slot, int otherShow, long stamp)
    {
        var held = new Held(slot, otherShow, stamp);
        if (Count == 0) first = held;
        else if (Count == 1) second = held;
        else (more ??= []).Add(held);
        Count++;
    }

    /// <summary>Lets go of the contacts that were not renewed in this step, and adds their slots to those that ended.</summary>
    public void DropUnrenewed(long stamp, List<int> ended)
    {
        for (int i = 0; i < Count;)
        {
            if (At(i).Stamp == stamp)
            {
                i++;
                continue;
            }
            ended.Add(At(i).Slot);
            // Their order does not matter: those that end are told in the order of their slots.
            At(i) = At(Count - 1);
            if (Count > 2) more!.RemoveAt(Count - 3);
            Count--;
        }
    }

    public void DropAll(List<int> ended)
    {
        for (int i = 0; i < Count; i++) ended.Add(At(i).Slot);
        more?.Clear();
        Count = 0;
    }

    [UnscopedRef]
    ref Held At(int index)
    {
        if (index == 0) return ref first;
        if (index == 1) return ref second;
        return ref CollectionsMarshal.AsSpan(more)[index - 2];
    }

    /// <summary>A contact's slot in the world, the other's showing, and the last step in which they overlapped.</summary>
    record struct Held(int Slot, int OtherShow, long Stamp);
}
