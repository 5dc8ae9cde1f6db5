/*
 * Squeezes a button to no width, no height or neither, and checks that the driver then refuses to
 * click it by name.
 */
namespace TinCan.Tests.Drive.Input;

public sealed class ClickTests
{
    [Fact]
    public void AControlSqueezedToNoWidthOrHeightCannotBeClicked()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        var options = game.All<Control>().Single(control => control.Name == "OpenOptionPopup");
        var size = options.Size;
        Assert.True(game.CanClick("OpenOptionPopup"));

        foreach (var squeezed in new[] { Vector2.Zero, new(size.X, 0), new(0, size.Y) })
        {
            options.Size = squeezed;
            Assert.False(game.CanClick("OpenOptionPopup"));
            Assert.Contains("of no size", Assert.Throws<DriveException>(() => game.Click("OpenOptionPopup")).Message);
        }
        // Had a refused click gone through all the same, the options popup would now be on top.
        Assert.Null(game.Top);
    }
}
