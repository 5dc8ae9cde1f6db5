namespace TinCan.Engine.Widgets;

/// <summary>Where content sits across the room it has.</summary>
public enum Align { Left, Centre, Right }
