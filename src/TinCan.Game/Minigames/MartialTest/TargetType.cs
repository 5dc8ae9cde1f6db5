namespace TinCan.Game.Minigames.MartialTest;

/// <summary>Which lane a target comes along, and so which strike breaks it.</summary>
public enum TargetType
{
    KICK,
    HAND,
}
