/*
 * Draws the same coin picture with different red tints over many frames and checks one pixel of
 * each coin, 22 above its centre. The untinted pixel, read first, is the reference: red must scale
 * with the tint within 2 levels, and other coins must not be affected. Repeating frames without a
 * change covers a tint both when new and once a copy is kept.
 */
namespace TinCan.Tests.Engine.Drawing;

public sealed class TintTests : StageTest
{
    [Fact]
    public void ATintLooksTheSameBeforeAndAfterItIsKeptAndNeverLeaksToAnotherUseOfThePicture()
    {
        Image[] coins =
            [.. Enumerable.Range(0, 3).Select(i => Root.Add(new Image("core/icons/cash", 80).AtPixel(100 + 100 * i, 100)))];
        using var bitmap = new Bitmap(1280, 720);
        bitmap.Draw(Stage);
        var plain = bitmap.PixelAt(100, 78);

        // The 0.5 moves from the first coin to the second between the first two pairs, and the
        // last pair returns both to plain.
        foreach (var (first, second) in new[] { (0.5f, 0.25f), (0.75f, 0.5f), (1, 1) })
        {
            (coins[0].Tint, coins[1].Tint) = (new(first, 1, 1), new(second, 1, 1));
            for (int frame = 0; frame < 10; frame++)
            {
                bitmap.Draw(Stage);
                Assert.Equal(plain.Red * first, bitmap.PixelAt(100, 78).Red, tolerance: 2f);
                Assert.Equal(plain.Red * second, bitmap.PixelAt(200, 78).Red, tolerance: 2f);
                // The third coin is never tinted, so it must match exactly.
                Assert.Equal(plain, bitmap.PixelAt(300, 78));
            }
        }
    }

    [Fact]
    public void ManyTintsOfOnePictureInOneFrameEachDrawRightWhileTheKeptCopiesChangeHands()
    {
        // More tints than a picture keeps copies of, held long enough to be kept, then passed round among the coins,
        // which are turned a little so that their pixels are read straight from the copies.
        float[] reds = [0.2f, 0.4f, 0.6f, 0.8f, 0.5f];
        Image[] coins =
        [
            .. Enumerable.Range(0, 4)
                .Select(i => Root.Add(new Image("core/icons/cash", 80) { Rotation = 5 }.AtPixel(100 + 100 * i, 100))),
        ];
        using var bitmap = new Bitmap(1280, 720);
        bitmap.Draw(Stage);
        var plain = bitmap.PixelAt(100, 78);

        for (int turn = 0; turn < 6; turn++)
        {
            // Five reds over four coins leave one out each turn: turn 0 uses 0.2 to 0.8, turn 1
            // drops 0.2 and brings in 0.5, and turn 5 repeats turn 0.
            for (int i = 0; i < coins.Length; i++) coins[i].Tint = new(reds[(i + turn) % reds.Length], 1, 1);
            for (int frame = 0; frame < 8; frame++)
            {
                bitmap.Draw(Stage);
                for (int i = 0; i < coins.Length; i++)
                {
                    float red = reds[(i + turn) % reds.Length];
                    Assert.Equal(plain.Red * red, bitmap.PixelAt(100 + 100 * i, 78).Red, tolerance: 2f);
                    // Only red is tinted, so a change in green would betray a wrong copy.
                    Assert.Equal(plain.Green, bitmap.PixelAt(100 + 100 * i, 78).Green, tolerance: 2f);
                }
            }
        }
    }
}
