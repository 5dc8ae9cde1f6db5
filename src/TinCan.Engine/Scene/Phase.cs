namespace TinCan.Engine.Scene;

/// <summary>The passes of a frame, each named after its handler in <see cref="SceneObject"/>.</summary>
enum Phase { Update, Step, LateUpdate, EndOfFrame, ApplicationPause }
