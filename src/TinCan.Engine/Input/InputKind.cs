/*
 * Tags queued input events, so InputRouter.Handle can pick their handling.
 */
namespace TinCan.Engine.Input;

/// <summary>
/// Lift may end in a click; Cancel never does.
/// </summary>
enum InputKind { Press, Move, Lift, Cancel, Wheel, Key, RepeatKey, LiftKey, LoseFocus, RegainFocus, Text, Composition }
