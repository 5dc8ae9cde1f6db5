using System.Reflection;
using TinCan.Game.Core.Loading;

namespace TinCan.Game.Core;

/// <summary>One running game: a stage that holds the loading scene or the game scene.</summary>
public sealed class GameApp : Stage
{
    public const string Title = "Tin Can Tycoon";
    public const string LanguageKey = "Language";

    readonly Dictionary<Type, Node> singletons = [];
    Func<Node>? nextScene;

    public GameApp(Platform platform) : base(platform.Assets, platform.Clock, platform.Random)
    {
        Platform = platform;
        Logged = platform.Log;
        string wanted = platform.Language ?? platform.Saves.Settings.GetText(LanguageKey, platform.Host.SystemLanguage);
        Language = Loc.Languages.Contains(wanted) ? wanted : Loc.Languages[0];
        Scene = Root.Add(new LoadingScene());
    }

    public static new GameApp Current => (GameApp)Stage.Current;

    public static string Version =>
        typeof(GameApp).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    public Platform Platform { get; }

    public Node Scene { get; private set; }

    /// <summary>Tells the host to stop stepping and close.</summary>
    public bool HasQuit { get; private set; }

    /// <summary>Saves, and starts over from the loading scene, once this frame has ended.</summary>
    /// <param name="language">The language to come back in, if it is to change.</param>
    public void Restart(string? language = null) => nextScene = () =>
    {
        Language = language ?? Language;
        return new LoadingScene();
    };

    public void Quit()
    {
        if (HasQuit) return;
        MakeCurrent();
        HasQuit = true;
        DataMgr.Existing?.SaveAndSeal();
    }

    public override void Step()
    {
        if (HasQuit) return;
        base.Step();
        if (nextScene is not { } create || HasQuit) return;
        nextScene = null;
        Platform.Audio.Effects.Stop();
        DataMgr.Existing?.SaveAndSeal();
        TearDown(Scene);
        Scene = Root.Add(create());
        // The new scene's first frame, so that it is never drawn before it has set itself up.
        base.Step();
    }

    internal void EnterGameScene() => nextScene = () => new GameScene();

    internal void Register(Type type, Node manager) => singletons[type] = manager;

    internal T? Resolve<T>() where T : Node =>
        singletons.GetValueOrDefault(typeof(T)) is T { IsDestroyed: false } manager ? manager : null;
}
