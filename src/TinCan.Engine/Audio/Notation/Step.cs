namespace TinCan.Engine.Audio.Notation;

/// <summary>A word of a staff, with its start and length in bars.</summary>
readonly record struct Step(SourceLine Line, string Word, double Start, double Length);
