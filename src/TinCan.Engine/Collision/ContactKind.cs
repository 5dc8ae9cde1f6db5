/*
 * Tells a listener how a contact changed in a step.
 */
namespace TinCan.Engine.Collision;

/// <summary>
/// Exit is told even after the other collider is gone.
/// </summary>
enum ContactKind { Enter, Stay, Exit }
