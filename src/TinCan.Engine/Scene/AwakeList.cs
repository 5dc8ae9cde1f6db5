namespace TinCan.Engine.Scene;

/// <summary>The objects that take part in a frame, in the order they were shown. Safe to change during a pass.</summary>
sealed class AwakeList
{
    readonly List<SceneObject?> objects = [];
    readonly Queue<SceneObject> awaitingFirstFrame = [];
    bool hasGaps;

    public void Add(SceneObject item, bool needsFirstFrame)
    {
        item.Slot = objects.Count;
        objects.Add(item);
        if (needsFirstFrame) awaitingFirstFrame.Enqueue(item);
    }

    public void Remove(SceneObject item)
    {
        objects[item.Slot] = null;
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
