/*
 * Moves and resizes the rock for the bag's two layouts and jolts it on a strike; PickGems calls
 * SetRocks at each opening or folding of the bag, and GameInit starts from the folded layout.
 */
using TinCan.Game.Minigames.Widgets;

namespace TinCan.Game.Minigames.GemMining;

/// <summary>The rock face with its gem vein, which jolts at every strike.</summary>
public sealed class CaveRocks : Node
{
    public readonly Vector2 _halfScreenPos = Canvas.FromPixel(860, 400), _fullScreenPos = Canvas.FromPixel(560, 380);

    readonly Image rock = new(GemArt.Rock);
    readonly Punch jolt = new(1.03f, 0.12f);

    public CaveRocks() => Add(rock.With(jolt));

    public void GameInit() => SetRocks(eBAGSTATE.Close);

    public void SetRocks(eBAGSTATE bagState)
    {
        (Position, rock.Size) = bagState == eBAGSTATE.Open ? (_halfScreenPos, new Vector2(512)) : (_fullScreenPos, new Vector2(640));
    }

    public void Moving() => jolt.Hit(5);
}
