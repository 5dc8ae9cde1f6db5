using TinCan.Drive.Screens;
using TinCan.Game.Core.Behaviours;

namespace TinCan.Tests.Content;

/// <summary>
/// Every screen opens and draws, with no unknown term, no missing picture, nothing that does not fit and no mute button.
/// </summary>
public abstract class GalleryTests(string language)
{
    public static TheoryData<string> Names => [.. Gallery.Screens.Select(screen => screen.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Draws(string name) => Gallery.Screens.Single(screen => screen.Name == name)
        .Show(language, inspect: AssertButtonsClick);

    // The reindeer and the wall's cats answer the press with a sound of their own.
    static void AssertButtonsClick(Driver game) => Assert.Empty(game.Controls().OfType<Button>()
        .Where(button => button.Behaviour<ButtonClickSound>() is null && button.Name != "RudolphHit"
            && !button.Name.StartsWith("CatUp:", StringComparison.Ordinal))
        .Select(button => button.Name));

    public sealed class English() : GalleryTests("en");

    public sealed class Korean() : GalleryTests("ko");
}
