namespace TinCan.Game.Core.Texts;

public static partial class Util
{
    /// <summary>What an artifact improves. The term is the part of its name after the underscore.</summary>
    public static string GetArtifactEffectStr(eARTIFACT type) => $"{type}".Split('_') is [_, var term] ? Loc.Get(term) : "-";
}
