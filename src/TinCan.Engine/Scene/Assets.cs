using TinCan.Engine.Text;

namespace TinCan.Engine.Scene;

/// <summary>The content folder, read on demand. Thread-safe, so that any number of stages can share one.</summary>
public sealed class Assets(string folder)
{
    readonly Lazy<TextTable> texts = new(() => new(Path.Combine(folder, "text")));

    /// <summary>The folder that the build copies next to the executable.</summary>
    public static Assets Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "assets"));

    public string Folder => folder;

    public PictureLibrary Pictures { get; } = new(Path.Combine(folder, "art"));

    public TextTable Texts => texts.Value;
}
