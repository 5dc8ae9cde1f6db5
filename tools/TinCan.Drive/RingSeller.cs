using TinCan.Game.Minigames;
using TinCan.Game.Minigames.RingDefence;

namespace TinCan.Drive;

/// <summary>
/// A player of the ring defence at a desktop, with a player's two hands: one presses Space, the make button, about eight
/// times a second, while the other drags one ring at a time with the mouse, each drag taking as long as the driver's. The
/// mouse first sells: the customer nearest to walking out whose ring lies in the case gets it, dropped where the customer
/// will be when the drag ends. Otherwise it merges two spare rings of the lowest level, a spare ring being one that no
/// customer in the shop is waiting for.
/// </summary>
public static class RingSeller
{
    /// <summary>Frames from one press of Space to the next.</summary>
    public const int PressFrames = 7;

    // A drag: the press, a glide to the drop and a moment's rest there, then the lift.
    const int GlideFrames = 12, DragFrames = 2 * GlideFrames + 1;
    const float DragSeconds = DragFrames / (float)Time.StepsPerSecond;

    /// <summary>Plays until the attempt ends; true when it was won.</summary>
    /// <param name="pressFrames">Frames from one press of Space to the next.</param>
    /// <param name="eachFrame">Called after every frame of play, to watch it.</param>
    /// <param name="frame">Runs one frame, in place of the driver's, to time it.</param>
    public static bool Play(Driver game, DefenceOfRing shop, int pressFrames = PressFrames, Action? eachFrame = null,
        double mostSeconds = 600, Action? frame = null)
    {
        var input = game.App.Input;
        (Vector2 From, Vector2 To)? drag = null;
        int dragFrame = 0;
        for (int count = 0; shop._currentPlayState == ePLAYSTATE.Playing && count < mostSeconds * Time.StepsPerSecond; count++)
        {
            if (count % pressFrames == 0) input.KeyDown(Key.Space);
            else if (count % pressFrames == 1) input.KeyUp(Key.Space);
            if (drag is null && Plan(shop) is { } next)
            {
                (drag, dragFrame) = (next, 0);
                input.PointerDown(InputRouter.Mouse, next.From);
            }
            else if (drag is { } moving)
            {
                if (++dragFrame < DragFrames)
                    input.PointerMove(InputRouter.Mouse, Vector2.Lerp(moving.From, moving.To, Math.Min(1, (float)dragFrame / GlideFrames)));
                else
                {
                    input.PointerUp(InputRouter.Mouse);
                    input.MouseLeft();
                    drag = null;
                }
            }
            if (frame is null) game.Frames(1);
            else frame();
            eachFrame?.Invoke();
        }
        input.KeyUp(Key.Space);
        if (drag is not null) input.PointerUp(InputRouter.Mouse);
        game.Frames(1);
        return shop._bSucceed;
    }

    /// <summary>Buys both helpers with mana.</summary>
    public static void BuySkills(Driver game) =>
        game.ClickThrough("OnClickAutoMake", "OnClickSkillWithMana", "OnClickAutoMerge", "OnClickSkillWithMana");

    // The next drag, if there is one worth making.
    static (Vector2 From, Vector2 To)? Plan(DefenceOfRing shop)
    {
        var board = shop._defenceSlotBoard;
        var waiting = shop._spawner.Customers.Where(c => c.Active && !c._bGetRing).OrderBy(Left).ToList();
        foreach (var customer in waiting)
            if (Rings(board, customer._orderNum).FirstOrDefault() is { } ring)
                return (ring.WorldPosition, Ahead(customer) + new Vector2(0, customer.Height / 2));
        int highest = shop._spawner.GetMaxRingNumverOfLv();
        for (int level = 1; level < highest; level++)
        {
            var spare = Rings(board, level).Skip(waiting.Count(c => c._orderNum == level)).Take(2).ToList();
            if (spare.Count == 2) return (spare[1].WorldPosition, spare[0].WorldPosition);
        }
        return null;
    }

    static IEnumerable<RingSlot> Rings(DefenceSlotBoard board, int level) =>
        board.Slots.Where(slot => slot.HoldsRing && !slot._bPending && slot._ringInfo._currentGemNum == level);

    // How far the customer still walks before leaving unserved.
    static float Left(CustomerOfJewelShop customer)
    {
        var route = peopleSpawnerOfJewelShop.Points;
        int next = Array.IndexOf(route, customer._targetPos);
        float left = Vector2.Distance(customer.Position, customer._targetPos);
        for (int i = next; i > 0 && i < peopleSpawnerOfJewelShop.ExitPos2; i++) left += Vector2.Distance(route[i], route[i + 1]);
        return left;
    }

    // Where the customer's feet will be when the drag ends.
    static Vector2 Ahead(CustomerOfJewelShop customer)
    {
        var route = peopleSpawnerOfJewelShop.Points;
        var (at, target) = (customer.Position, customer._targetPos);
        float walk = customer._speed * DragSeconds;
        int next = Array.IndexOf(route, target);
        while (walk > 0)
        {
            float leg = Vector2.Distance(at, target);
            if (leg >= walk) return Motion.MoveTowards(at, target, walk);
            (walk, at) = (walk - leg, target);
            if (next < peopleSpawnerOfJewelShop.StartPos2 || next >= peopleSpawnerOfJewelShop.ExitPos2) return at;
            target = route[++next];
        }
        return at;
    }
}
