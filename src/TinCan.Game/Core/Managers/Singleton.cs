namespace TinCan.Game.Core.Managers;

/// <summary>A manager that the running game has one of. It can be reached from its construction until its destruction.</summary>
public abstract class Singleton<T> : Node where T : Singleton<T>
{
    protected Singleton() => GameApp.Current.Register(typeof(T), this);

    public static T Instance => Existing ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    /// <summary>The manager, or null where the scene has none (yet).</summary>
    public static T? Existing => GameApp.Current.Resolve<T>();
}
