namespace TinCan.Engine.Audio.Synthesis;

/// <summary>Which frequencies a tone's filter lets through.</summary>
enum FilterKind
{
    None,
    Low,
    Band,
    High,
}
