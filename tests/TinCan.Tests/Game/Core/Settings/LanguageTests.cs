/*
 * Starts the game with a system language and perhaps a stored choice. The choice wins; without one
 * Korean is kept, and French or an empty name falls back to English.
 */
namespace TinCan.Tests.Game.Core.Settings;

public sealed class LanguageTests
{
    [Theory]
    [InlineData("ko", null, "ko")]
    [InlineData("fr", null, "en")]
    [InlineData("", null, "en")]
    [InlineData("ko", "en", "en")]
    [InlineData("en", "ko", "ko")]
    public void TheSystemsLanguageServesUntilThePlayerChoosesOne(string system, string? chosen, string expected)
    {
        using var game = new Driver();
        game.Host.SystemLanguage = system;
        // Must be stored before Start, which settles the language.
        if (chosen is not null) game.Prepare(saves => saves.Settings.SetText(GameApp.LanguageKey, chosen));
        game.Start();
        Assert.Equal(expected, game.App.Language);
    }
}
