/*
 * Drives the tree decorating screen with clicks, drags and typed text, then checks the scene, the
 * save on disk and the main screen. Decorating launches a prepared save with the given decorations
 * hung and opens the screen; Find and Drag then address a decoration by its type. Positions are
 * relative to the tree while drags end at window pixels: x 0 lies at pixel 800 and y 0 at pixel
 * 385, with y growing upwards. Relaunches in the middle of a test separate what was saved from
 * what was merely shown.
 */
using TinCan.Game.Progress.Christmas;
using TinCan.Game.Progress.Christmas.Decorating;

namespace TinCan.Tests.Game.Progress.Christmas;

public sealed class DecoratingTests
{
    const int Bauble = 0, Bell = 2, Stocking = 4;

    [Fact]
    public void DraggedTurnedAndReorderedDecorationsSurviveACrash()
    {
        using var game = Decorating(save => ChristmasSaves.Hung(save, (Bauble, -600, 0), (Bell, -500, 0), (Stocking, -400, 0)));
        Assert.False(game.CanClick("OnClickRotation"));

        game.Click($"Deco:{Bell}");
        game.Click("OnClickFront");
        game.Click("OnClickRotation", 4);
        // Bringing the bell to the front moved it to the last of three slots, so the 2 in this key
        // is its slot and not its type. Four turns of -30 make -120.
        Assert.Equal(-120, game.OnDisk(save => save.Game.GetFloat("Deco2Z")));
        Drag(game, Bell, 850, 285);

        // The first pass checks the running game and the second what came back after the crash.
        // The angle reads 240 here, the same direction as the -120 on disk, one full turn apart.
        for (int launch = 0; launch < 2; launch++)
        {
            Assert.Equal([Bauble, Stocking, Bell], game.All<Deco>().Select(deco => deco._data._type));
            Assert.Equal((new Vector2(50, 100), 240f), (Find(game, Bell)._data._pos, Find(game, Bell)._data._rotationZ));
            Assert.Equal(Canvas.FromPixel(850, 285), Find(game, Bell).WorldPosition);
            game.CrashAndRelaunch();
            game.Click("OpenTreeDecoration");
        }
    }

    [Fact]
    public void ADecorationDroppedOnTheTreesAxisKeepsItsPlace()
    {
        using var game = Decorating(save => ChristmasSaves.Hung(save, (Bauble, -600, 0)));
        // Pixel 800 is x 0 exactly, and 385 - 85 gives the height of 300. The drop is kept at x
        // 0.01 instead of zero, and that value must come back from the save.
        Drag(game, Bauble, 800, 85);
        game.Relaunch();
        game.Click("OpenTreeDecoration");
        Assert.Equal(new Vector2(0.01f, 300), Find(game, Bauble).Position);
    }

    [Fact]
    public void ADragStopsShortOfTheButtonsAndAClickMovesNothing()
    {
        using var game = Decorating(save => ChristmasSaves.Hung(save, (Bauble, 100, 0)));
        // The bauble's centre is at pixel (900, 385), so this tap lands on it 20 right and 15
        // below the centre. A decoration that jumped to the pointer would show up as a moved
        // position.
        game.Tap(920, 400);
        Assert.Equal(new Vector2(100, 0), Find(game, Bauble).Position);

        // Pixel 1200 would mean x 400, but the drag is held back at about half of that, and the
        // held position is what gets saved.
        Drag(game, Bauble, 1200, 385);
        Assert.InRange(game.OnDisk(save => save.Game.GetVector2("Deco0Pos")).X, 190, 220);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NewDecorationsStartOnTheStallAndStayThere(bool mainScreenSawThemFirst)
    {
        // Baubles and garlands alternate so that decorations of different kinds share the stall.
        // The types repeat, which rules out Find here.
        int[] types = [.. Enumerable.Range(0, 30).Select(i => i % 2 == 0 ? Bauble : ChristmasArt.FirstGarland)];
        using var game = Driver.Launched(save =>
        {
            PreparedSaves.PastTutorial(save);
            if (mainScreenSawThemFirst) ChristmasSaves.Won(save, types);
        }, "en");
        // In the other case the decorations are already in the save at launch. Here they arrive in
        // the running game, before the decorating screen is opened.
        foreach (int type in mainScreenSawThemFirst ? [] : types) DataMgr.Instance._treeData.ReceiveGetDeco(type);
        game.Click("OpenTreeDecoration");

        // The rectangle starts at its lower left corner, pixel (40, 600), and reaches 490 to the
        // right and 480 up. Both corners of a decoration's box are tested, because a centre on the
        // board could still leave an edge hanging over.
        var board = new Rect(Canvas.FromPixel(40, 600), new(490, 480));
        var spots = game.All<Deco>().Select(deco => deco.WorldPosition).ToList();
        Assert.True(game.Sees("Decorations : 30 (MAX)"));
        Assert.All(
            game.All<Deco>().Select(deco => Rect.Around(deco.WorldPosition, deco.Size)),
            box => Assert.True(board.Contains(box.Min) && board.Contains(box.Max), $"{box} is off the board"));

        game.Relaunch();
        game.Click("OpenTreeDecoration");
        Assert.Equal(spots, game.All<Deco>().Select(deco => deco.WorldPosition));
    }

    [Fact]
    public void TheMainScreenShowsWhatHangsOnTheTreeWhileItsOptionIsOn()
    {
        using var game = Decorating(save => ChristmasSaves.Hung(save, (Bauble, -600, 0), (Bell, -500, 0)));
        Assert.Equal("Christmas", game.Music);
        Drag(game, Bell, 850, 285);
        game.Key(Key.Escape);
        Assert.Equal("Main", game.Music);
        // The bauble at x -600 is still beside the tree, so the bell is the one decoration that
        // the main screen copies.
        Assert.Equal(new Vector2(50, 100), Assert.Single(game.All<MainDeco>()).Position);

        game.ClickThrough("OpenTreeDecoration", "OnClickMainTree", "OnClickAnimalSanta");
        Assert.True(game.Sees(Loc.Get("TreeDecorateInfo3")));
        // The first Escape closes the message about the animals, the second the decorating screen.
        game.Key(Key.Escape, 2);
        Assert.Empty(game.All<MainDeco>());

        game.Relaunch();
        game.Click("OpenTreeDecoration");
        Assert.True(game.Sees("Animal Santas ON") && game.Sees("Tree on main screen OFF"));
    }

    [Fact]
    public void StartingOverEmptiesBothTreesOnlyAfterAYes()
    {
        using var game = Decorating(save => ChristmasSaves.Hung(save, (Bauble, 20, 0)));
        game.Click($"Deco:{Bauble}");
        game.ClickThrough("OnClickResetDecoration", "OnClickCancel");
        Assert.Single(game.All<Deco>());

        game.ClickThrough("OnClickResetDecoration", "OnClickYes");
        Assert.Empty(game.All<Deco>());
        Assert.True(game.Sees(Loc.Get("TreeEmptyHint")));
        // The bauble was selected before the reset, so the selection must go along with it or the
        // button would act on a decoration that is gone.
        Assert.False(game.CanClick("OnClickFront"));
        Assert.False(game.OnDisk(save => save.Game.GetBool("Deco0Got")));

        // With nothing left to remove, the button brings up a message instead of the question. The
        // two Escapes close that message and then the screen.
        game.Click("OnClickResetDecoration");
        Assert.IsType<DefaultPopup>(game.Top);
        game.Key(Key.Escape, 2);
        Assert.Empty(game.All<MainDeco>());
    }

    [Fact]
    public void TheCardShowsItsMessageAsTypedAndEscapeBringsTheControlsBack()
    {
        // The tags, one of them left open, must appear as plain characters and not style the text.
        const string Message = "<color=red>메리</color> <b>Xmas";
        using var game = Decorating(_ => { });
        game.ClickThrough("OnClickFinish", "OnClickWriteCard", "WriteCard");
        game.Type(Message);
        game.ClickThrough("OnClickPink", "OnClickHideUI", "OnClickYes");
        Assert.Equal(Color.Hex(0xFAD6F4), game.Find<CardPaper>().Color);
        Assert.Contains(Message, game.Texts());
        Assert.Empty(game.Controls());

        // After the hidden controls return, reopening the card finds the message kept but the
        // paper back in its first colour, not the chosen pink.
        game.Key(Key.Escape);
        game.ClickThrough("OnClickFinish", "OnClickWriteCard");
        Assert.Contains(Message, game.Texts());
        Assert.Equal(Color.Hex(0xC4F3B2), game.Find<CardPaper>().Color);
        Assert.True(game.CanClick("OnClickHideUI"));

        // The longest message, with nowhere to break it, must still fit the card.
        game.Click("WriteCard");
        game.Type(new string('W', 500));
        // Drawing is the check itself: text that can't be laid out would have to throw here for
        // the test to fail.
        game.Draw();
    }

    static Driver Decorating(Action<SaveFile> tree)
    {
        // Adding delegates runs them in order, so the tree is hung on the finished prepared save.
        // The language is fixed because tests compare English text.
        var game = Driver.Launched(PreparedSaves.PastTutorial + tree, "en");
        game.Click("OpenTreeDecoration");
        return game;
    }

    /// <summary>
    /// Single throws when the type is missing or hangs twice, so a test using this must hang a type
    /// once.
    /// </summary>
    static Deco Find(Driver game, int type) => game.All<Deco>().Single(deco => deco._data._type == type);

    static void Drag(Driver game, int type, float toX, float toY)
    {
        var from = Canvas.ToPixel(Find(game, type).WorldPosition);
        game.Drag(from.X, from.Y, toX, toY);
    }
}
