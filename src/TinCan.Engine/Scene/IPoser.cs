namespace TinCan.Engine.Scene;

/// <summary>Something that works out the pose of nodes later than it moves them on, and writes it when asked.</summary>
interface IPoser
{
    /// <summary>Writes the pose that is due, if any, to every node that it moves.</summary>
    void Settle();
}
