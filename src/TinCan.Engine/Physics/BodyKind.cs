namespace TinCan.Engine.Physics;

/// <summary>How a body moves: not at all, only at the velocity it is given, or as forces and contacts push it.</summary>
public enum BodyKind { Fixed, Driven, Dynamic }
