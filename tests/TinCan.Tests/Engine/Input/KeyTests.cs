/*
 * Checks how key events become the state that a game reads from Touches, and how KeyTap turns keys
 * into touches or button clicks. Events sent before a Step are seen together after it, so the
 * tests choose where to step. Text fields are shown to claim keys for themselves, and the last two
 * tests cover reading keys from names.
 */
namespace TinCan.Tests.Engine.Input;

public sealed class KeyTests : StageTest
{
    [Fact]
    public void AKeyGoesDownOnceWhileHeldHoweverOftenTheSystemRepeatsIt()
    {
        var seen = new List<string>();
        // Records going down, being held and going up, in that order, so each string is the key's
        // whole state after one step.
        void Look() => seen.Add($"{Touches.KeyWentDown(Key.PageUp)} {Touches.IsKeyHeld(Key.PageUp)} {Touches.KeyWentUp(Key.PageUp)}");

        Stage.Input.KeyDown(Key.PageUp);
        Step();
        Look();
        Stage.Input.KeyDown(Key.PageUp, repeat: true);
        // A second down without the repeat flag must be ignored too while the key is held.
        // Likewise, the second KeyUp below finds the key already up and reports nothing.
        Stage.Input.KeyDown(Key.PageUp);
        Step();
        Look();
        Stage.Input.KeyUp(Key.PageUp);
        Step();
        Look();
        Stage.Input.KeyUp(Key.PageUp);
        Step();
        Look();

        Assert.Equal(["True True False", "False True False", "False False True", "False False False"], seen);
    }

    [Fact]
    public void EachKeyDownOnATapTargetIsOneTouchAndLosingTheKeyboardLetsGoOfEveryKey()
    {
        Root.With(new KeyTap(Key.Space, Key.Semicolon) { Offset = new(10, 20) });
        Stage.Input.KeyDown(Key.Semicolon);
        Stage.Input.KeyDown(Key.Semicolon, repeat: true);
        Stage.Input.KeyDown(Key.Left);
        Step();
        Assert.Equal([new(10, 20)], Touches.Began);

        // Losing focus counts as letting go of every held key. If Semicolon stayed held, the press
        // after it would pass for a repeat and begin no touch.
        Stage.Input.LoseFocus();
        Step();
        Assert.False(Touches.IsKeyHeld(Key.Left) || Touches.IsKeyHeld(Key.Semicolon));
        Assert.True(Touches.KeyWentUp(Key.Left));
        Stage.Input.KeyDown(Key.Semicolon);
        Step();
        Assert.Single(Touches.Began);
    }

    [Fact]
    public void EveryHomeRowKeyIsAFingerOnTheTargetButNotOnADisabledButton()
    {
        Root.With(KeyTap.Fingers());
        // Six keys go down but only five touches begin, so one of them is not a finger.
        foreach (var key in (Key[])[Key.Space, Key.A, Key.F, Key.J, Key.Semicolon, Key.G]) Stage.Input.KeyDown(key);
        Step();
        Assert.Equal(5, Touches.Began.Count);

        var button = Root.Add(new Button(() => Calls.Add("click")).Sized(100, 100)).With(KeyTap.Fingers());
        // A is still held from above and must come up before it can go down again.
        Stage.Input.KeyUp(Key.A);
        Stage.Input.KeyDown(Key.A);
        Step();
        // The disabled button still keeps the key to itself: there is no second click, and the
        // target on Root gets no touch either.
        button.Interactable = false;
        Stage.Input.KeyUp(Key.A);
        Stage.Input.KeyDown(Key.A);
        Step();
        AssertCalls("click");
        Assert.Empty(Touches.Began);
    }

    [Fact]
    public void ATextFieldTakesTheKeysAndOnlyItsDeletingRepeats()
    {
        var field = Root.Add(new TextField(new(20, Color.Black), maxLength: 8).Sized(300, 60));
        Stage.Input.PointerDown(1, Vector2.Zero);
        Stage.Input.PointerUp(1);
        Stage.Input.TypeText("abcd");
        Stage.Input.KeyDown(Key.Backspace);
        // The repeated Backspace deletes again, so "abcd" becomes "ab", while the repeated Enter
        // leaves the field in editing. KeyDown of A types nothing, as text comes only through
        // TypeText, and the scene does not see the key.
        Stage.Input.KeyDown(Key.Backspace, repeat: true);
        Stage.Input.KeyDown(Key.Enter, repeat: true);
        Stage.Input.KeyDown(Key.A);
        Step();
        Assert.Equal("ab", field.Text);
        Assert.True(field.IsEditing);
        Assert.False(Touches.KeyWentDown(Key.A) || Touches.IsKeyHeld(Key.A));
    }

    /// <summary>
    /// Case does not matter, and a digit means the key that types it, not the enum value of that
    /// number.
    /// </summary>
    [Theory]
    [InlineData("pageup", Key.PageUp)]
    [InlineData("PageDown", Key.PageDown)]
    [InlineData("left", Key.Left)]
    [InlineData("a", Key.A)]
    [InlineData("7", Key.Digit7)]
    [InlineData(";", Key.Semicolon)]
    [InlineData("keypad0", Key.Keypad0)]
    [InlineData("F12", Key.F12)]
    public void AKeyIsReadFromItsNameOrWhatItTypes(string name, Key key)
    {
        Assert.True(KeyNames.TryParse(name, out var read));
        Assert.Equal(key, read);
    }

    /// <summary>
    /// Enum.TryParse would accept "65" as a value and "a,b" as a combination, so both have to be
    /// turned away explicitly.
    /// </summary>
    [Theory]
    [InlineData("65")]
    [InlineData("a,b")]
    [InlineData("")]
    [InlineData("pagesideways")]
    public void ANumberOrAnUnknownNameIsNoKey(string name) => Assert.False(KeyNames.TryParse(name, out _));
}
