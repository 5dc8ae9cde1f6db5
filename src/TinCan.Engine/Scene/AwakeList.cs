using System.Collections.Concurrent;
using System.Reflection;

namespace TinCan.Engine.Scene;

/// <summary>The objects that take part in a frame, in the order they were shown. Safe to change during a pass.</summary>
sealed class AwakeList
{
    static readonly ConcurrentDictionary<Type, bool> TakesPart = [];

    readonly List<SceneObject?> objects = [];
    readonly Queue<SceneObject> awaitingFirstFrame = [];
    bool hasGaps;

    public void Add(SceneObject item, bool needsFirstFrame)
    {
        if (needsFirstFrame) awaitingFirstFrame.Enqueue(item);
        // Most nodes are only pictures. Leaving them out spares a crowded street thousands of empty calls in each frame.
        item.Slot = TakesPart.GetOrAdd(item.GetType(), HandlesAPhase) ? objects.Count : null;
        if (item.Slot is not null) objects.Add(item);
    }

    public void Remove(SceneObject item)
    {
        if (item.Slot is not { } slot) return;
        objects[slot] = null;
        hasGaps = true;
    }

    public void RunFirstFrames()
    {
        while (awaitingFirstFrame.TryDequeue(out var item)) item.FirstFrame();
    }

    public void Run(Phase phase)
    {
        RunFirstFrames();
        if (hasGaps) CloseGaps();
        for (int i = 0, count = objects.Count; i < count; i++) objects[i]?.Run(phase);
    }

    static bool HandlesAPhase(Type type) => Enum.GetNames<Phase>().Any(phase =>
        type.GetMethod("On" + phase, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(SceneObject));

    void CloseGaps()
    {
        int kept = 0;
        for (int i = 0; i < objects.Count; i++)
        {
            if (objects[i] is not { } item) continue;
            item.Slot = kept;
            objects[kept++] = item;
        }
        objects.RemoveRange(kept, objects.Count - kept);
        hasGaps = false;
    }
}
