using TinCan.Drive.Screens;

namespace TinCan.Tests.Content;

/// <summary>Every screen opens and draws, with no unknown term, no missing picture and nothing that does not fit.</summary>
public abstract class GalleryTests(string language)
{
    public static TheoryData<string> Names => [.. Gallery.Screens.Select(screen => screen.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Draws(string name) => Gallery.Screens.Single(screen => screen.Name == name).Show(language);

    public sealed class English() : GalleryTests("en");

    public sealed class Korean() : GalleryTests("ko");
}
