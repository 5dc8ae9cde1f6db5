namespace TinCan.Game.Districts.Artifacts;

/// <summary>The resource paths of the artifacts and their draw.</summary>
public static class ArtifactPictures
{
    public const string Jar = "districts/artifacts/jar";
    public const string Altar = "districts/artifacts/altar";

    public static string GetArtifactIcon(eARTIFACT type) => $"districts/artifacts/{type}";
}
