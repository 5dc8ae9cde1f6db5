namespace TinCan.Engine.Animation;

/// <summary>Plays clips on its node, starting with the first. Each showing starts the current clip over.</summary>
public sealed class Animator(params Clip[] clips) : Behaviour
{
    // What the current clip moves, and the pose each moves from. A crowd's animators are walked in every frame, so this is
    // an array made once, as long as the longest clip, rather than a list that would be one more object to fetch; and it is
    // made first, to lie in memory right after the animator.
    readonly (Track Track, Node Target, Vector2 RestPose)[] playing =
        new (Track, Node, Vector2)[clips.Max(clip => clip.Tracks.Length)];
    readonly Dictionary<string, Node> bound = [];
    readonly Dictionary<string, Action> handlers = [];
    readonly List<(string Parameter, bool? Flag, string? From, string To)> transitions = [];
    readonly HashSet<string> flags = [];
    Clip clip = clips[0];
    int playingCount, nextEvent, playCount;

    /// <summary>0 freezes the pose.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Plays on while the game is paused.</summary>
    public bool RealTime { get; init; }

    public string Current => clip.Name;

    /// <summary>Seconds into the current clip.</summary>
    public float Elapsed { get; private set; }

    public bool IsFinished => !clip.Loops && Elapsed >= clip.Duration;

    Span<(Track Track, Node Target, Vector2 RestPose)> Playing => playing.AsSpan(0, playingCount);

    /// <summary>Lets clips address a node that is not a group of a puppet.</summary>
    public Animator Bind(string name, Node target)
    {
        bound[name] = target;
        return this;
    }

    /// <summary>Calls an operation at a clip's event of the same name, or of the name given.</summary>
    public Animator On(Action handler, string? eventName = null)
    {
        handlers[eventName ?? handler.Method.Name] = handler;
        return this;
    }

    /// <summary>Makes a trigger start a clip, from one clip only or from any.</summary>
    public Animator OnTrigger(string trigger, string to, string? from = null)
    {
        transitions.Add((trigger, null, from, to));
        return this;
    }

    /// <summary>Makes a flag that has a value start a clip, from one clip only or from any.</summary>
    public Animator OnFlag(string flag, bool value, string to, string? from = null)
    {
        transitions.Add((flag, value, from, to));
        return this;
    }

    public void SetTrigger(string trigger)
    {
        foreach (var (parameter, flag, from, to) in transitions)
        {
            if (parameter != trigger || flag is not null || (from ?? Current) != Current) continue;
            Play(to);
            return;
        }
    }

    public void SetFlag(string flag, bool value)
    {
        if (value) flags.Add(flag);
        else flags.Remove(flag);
        FollowFlags();
    }

    /// <summary>Starts a clip, from its beginning or from some way in. Events before that moment are passed over.</summary>
    public void Play(string name, float from = 0)
    {
        foreach (var (track, target, rest) in Playing) Write(target, track.Drives, rest);
        playingCount = 0;
        clip = Find(name);
        (Elapsed, nextEvent) = (from, 0);
        while (nextEvent < clip.Events.Length && clip.Events[nextEvent].Time < from) nextEvent++;
        playCount++;
        foreach (var track in clip.Tracks)
        {
            var target = Target(track.Target);
            playing[playingCount++] = (track, target, Read(target, track.Drives));
        }
        Pose();
    }

    protected override void OnShow() => Play(Current);

    // Played in step with the game, so that a faster game is more whole steps of the same motion; or once a frame in real time.
    protected override void OnStep()
    {
        if (!RealTime) Advance(Time.Step * Speed);
    }

    protected override void OnUpdate()
    {
        if (RealTime) Advance(Time.Step * Speed);
    }

    void Advance(float step)
    {
        if (step <= 0 || IsFinished) return;
        Elapsed += step;
        Pose();
        if (!RaiseEvents()) return;
        if (Elapsed < clip.Duration) return;
        if (clip.Loops) (Elapsed, nextEvent) = (Elapsed % clip.Duration, 0);
        else if (clip.Next is { } next) Play(next);
        FollowFlags();
    }

    static Vector2 Read(Node target, Track.Property property) => property switch
    {
        Track.Property.Position => target.Position,
        Track.Property.Rotation => new(target.Rotation),
        Track.Property.Scale => target.Scale,
        _ => new(target.Alpha),
    };

    static void Write(Node target, Track.Property property, Vector2 value)
    {
        if (property == Track.Property.Position) target.Position = value;
        else if (property == Track.Property.Rotation) target.Rotation = value.X;
        else if (property == Track.Property.Scale) target.Scale = value;
        else target.Alpha = value.X;
    }

    void Pose()
    {
        foreach (var (track, target, rest) in Playing)
        {
            var value = track.ValueAt(Elapsed);
            bool adds = track.Drives is Track.Property.Position or Track.Property.Rotation;
            Write(target, track.Drives, adds ? rest + value : rest * value);
        }
    }

    /// <summary>False when a handler hid the node or started another clip.</summary>
    bool RaiseEvents()
    {
        int count = playCount;
        while (nextEvent < clip.Events.Length && clip.Events[nextEvent].Time <= Elapsed)
        {
            string name = clip.Events[nextEvent++].Name;
            if (handlers.TryGetValue(name, out var handler)) handler();
            else Log.ContentFault($"Nothing handles the event {name} of clip {Current}");
            if (count != playCount || !IsAwake) return false;
        }
        return true;
    }

    void FollowFlags()
    {
        foreach (var (parameter, flag, from, to) in transitions)
        {
            if (flag != flags.Contains(parameter) || to == Current || (from ?? Current) != Current) continue;
            Play(to);
            return;
        }
    }

    Clip Find(string name)
    {
        foreach (var candidate in clips)
            if (candidate.Name == name) return candidate;
        throw new ArgumentException($"{Node} has no clip {name}.");
    }

    Node Target(string name) => name == Clip.Self ? Node
        : bound.GetValueOrDefault(name)
            ?? (Node as Puppet)?[name]
            ?? throw new ArgumentException($"{Node} has no target {name}.");
}
