using TinCan.Game.Minigames.MartialTest;

namespace TinCan.Drive;

/// <summary>
/// A player of the martial test who watches the oldest target in the strike zone and presses its lane's key as it comes
/// onto the mark, a little before the middle, as a trained eye does.
/// </summary>
public static class MartialStriker
{
    /// <summary>How far before the middle of the mark the key goes down.</summary>
    const float Lead = 20;

    /// <summary>Plays until the game ends or the time runs out; returns the strikes made.</summary>
    public static int Play(Driver game, MartialTest test, double seconds, int mostStrikes = int.MaxValue)
    {
        int strikes = 0;
        for (int frame = 0; frame < seconds * Time.StepsPerSecond && test._currentPlayState == Game.Minigames.ePLAYSTATE.Playing; frame++)
        {
            if (strikes < mostStrikes && test._spawn._nextTargets is [var oldest, ..] && oldest.X >= TargetSpawn.StrikeX - Lead)
            {
                game.Key(oldest.targetType == TargetType.HAND ? MartialTest.HandKey : MartialTest.KickKey);
                strikes++;
            }
            else game.Frames(1);
        }
        return strikes;
    }
}
