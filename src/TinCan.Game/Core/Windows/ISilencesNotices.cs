namespace TinCan.Game.Core.Windows;

/// <summary>A window, such as the shop, that drops all notices while it is anywhere on the stack.</summary>
public interface ISilencesNotices;
