using YamlDotNet.Core;

namespace TinCan.Game.Dialogue.Scripts;

/// <summary>
/// The landlord's calls on his tenants in Jamsil, two to each property that has a tenant: "PPY5-Ran1-" and "PPY5-Ran2-".
/// </summary>
public sealed class JamsilOfConversation() : DialogueTable("jamsil")
{
    readonly Dictionary<string, bool> playable = [];

    /// <summary>A talk by its key, which is also its terms' prefix, "PPY5-Ran1-"; its file is "PPY5-Ran1".</summary>
    public DialogueScript Get(string key) => Require(key.TrimEnd('-'));

    /// <summary>
    /// Whether the talk is written and can be played in frames: one not written yet, unreadable, empty, or holding an event
    /// is left out, and the first look says why.
    /// </summary>
    public bool Holds(string key)
    {
        if (playable.TryGetValue(key, out bool holds)) return holds;
        return playable[key] = Check(key);
    }

    bool Check(string key)
    {
        string name = key.TrimEnd('-');
        if (!Names.Contains(name)) return false;
        try
        {
            var script = Find(name)!;
            if (script.Entries.Count > 0 && script.Entries.All(entry => entry is DialogueLine)) return true;
            Log.ContentFault($"The tenant talk jamsil/{name}.yaml is empty or holds an event.");
        }
        catch (Exception fault) when (fault is YamlException or InvalidDataException or KeyNotFoundException or ArgumentException)
        {
            Log.ContentFault($"The tenant talk jamsil/{name}.yaml cannot be read: {fault.Message}");
        }
        return false;
    }

    protected override string KeysOf(string name) => name + "-";
}
