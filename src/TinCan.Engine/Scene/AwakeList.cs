using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace TinCan.Engine.Scene;

/// <summary>The objects that take part in a frame, in the order they were shown. Safe to change during a pass.</summary>
sealed class AwakeList
{
    static readonly ConcurrentDictionary<Type, Phase[]> PhasesOf = [];

    readonly Pass[] passes = [.. Enum.GetValues<Phase>().Select(phase => new Pass(phase))];
    readonly Queue<SceneObject> awaitingFirstFrame = [];

    public void Add(SceneObject item, bool needsFirstFrame)
    {
        if (needsFirstFrame) awaitingFirstFrame.Enqueue(item);
        // Most nodes are only pictures, and most of the rest have one handler. Leaving each out of the passes that it has no
        // part in spares a crowded street thousands of empty calls in each frame.
        foreach (var phase in PhasesOf.GetOrAdd(item.GetType(), static (_, item) => item.HandledPhases(), item))
            if (!item.Skips(phase)) passes[(int)phase].Add(item);
    }

    public void Remove(SceneObject item)
    {
        foreach (var phase in PhasesOf[item.GetType()])
            if (!item.Skips(phase)) passes[(int)phase].Remove(item);
    }

    public void RunFirstFrames()
    {
        while (awaitingFirstFrame.TryDequeue(out var item)) item.FirstFrame();
    }

    public void Run(Phase phase) => passes[(int)phase].Run();

    /// <summary>An object's place in the pass of each phase that it handles, while it is awake.</summary>
    [InlineArray(5)]
    internal struct Slots
    {
        int slot;
    }

    /// <summary>The objects that handle one phase. A hidden one leaves a gap, which is closed once there are many.</summary>
    sealed class Pass(Phase phase)
    {
        const int FetchDistance = 4, FetchedLines = 4;

        readonly List<SceneObject?> objects = [];
        int gaps;

        public void Add(SceneObject item)
        {
            item.Slots[(int)phase] = objects.Count;
            objects.Add(item);
        }

        public void Remove(SceneObject item)
        {
            objects[item.Slots[(int)phase]] = null;
            gaps++;
        }

        public void Run()
        {
            if (gaps > objects.Count / 4) CloseGaps();
            for (int i = 0, count = objects.Count; i < count; i++)
            {
                // Each object is asked for a few places before its turn, and what its handler reaches through it a few
                // places later, once the object itself has come.
                if (i + FetchDistance * 2 < count) Fetch.Ahead(objects[i + FetchDistance * 2], FetchedLines);
                if (i + FetchDistance < count) objects[i + FetchDistance]?.FetchParts();
                objects[i]?.Run(phase);
            }
        }

        void CloseGaps()
        {
            int kept = 0;
            for (int i = 0; i < objects.Count; i++)
            {
                if (objects[i] is not { } item) continue;
                item.Slots[(int)phase] = kept;
                objects[kept++] = item;
            }
            objects.RemoveRange(kept, objects.Count - kept);
            gaps = 0;
        }
    }
}
