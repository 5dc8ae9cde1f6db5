using System.Collections.Concurrent;
using System.Reflection;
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
        foreach (var phase in PhasesOf.GetOrAdd(item.GetType(), Handled))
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

    /// <summary>
    /// Lets an awake object sit out a pass, or take part again in its old place: one that can make up for the calls it
    /// missed once it is looked at.
    /// </summary>
    public void Rest(SceneObject item, Phase phase, bool resting) => passes[(int)phase].Rest(item, resting);

    /// <summary>Whether the pass of a phase is running and has already had this object's turn, or will not give it one.</summary>
    public bool HasHadTurn(SceneObject item, Phase phase) => passes[(int)phase].HasHadTurn(item);

    static Phase[] Handled(Type type) => [.. Enum.GetValues<Phase>().Where(phase =>
        type.GetMethod("On" + phase, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(SceneObject))];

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
        // Beside the objects, so that the pass passes over those that rest without fetching them.
        readonly List<bool> resting = [];
        int gaps, turn = -1, end;

        public void Add(SceneObject item)
        {
            item.Slots[(int)phase] = objects.Count;
            objects.Add(item);
            resting.Add(false);
        }

        public void Remove(SceneObject item)
        {
            int slot = item.Slots[(int)phase];
            (objects[slot], resting[slot]) = (null, false);
            gaps++;
        }

        public void Rest(SceneObject item, bool rests) => resting[item.Slots[(int)phase]] = rests;

        public bool HasHadTurn(SceneObject item) =>
            turn >= 0 && item.Slots[(int)phase] is var slot && (slot <= turn || slot >= end);

        public void Run()
        {
            if (gaps > objects.Count / 4) CloseGaps();
            end = objects.Count;
            for (int i = 0, count = objects.Count; i < count; i++)
            {
                turn = i;
                // Each object is asked for a few places before its turn, and what its handler reaches through it a few
                // places later, once the object itself has come.
                if (i + FetchDistance * 2 < count && !resting[i + FetchDistance * 2])
                    Fetch.Ahead(objects[i + FetchDistance * 2], FetchedLines);
                if (i + FetchDistance < count && !resting[i + FetchDistance]) objects[i + FetchDistance]?.FetchParts();
                if (!resting[i]) objects[i]?.Run(phase);
            }
            turn = -1;
        }

        void CloseGaps()
        {
            int kept = 0;
            for (int i = 0; i < objects.Count; i++)
            {
                if (objects[i] is not { } item) continue;
                item.Slots[(int)phase] = kept;
                resting[kept] = resting[i];
                objects[kept++] = item;
            }
            objects.RemoveRange(kept, objects.Count - kept);
            resting.RemoveRange(kept, resting.Count - kept);
            gaps = 0;
        }
    }
}
