namespace TinCan.Engine.Audio.Synthesis;

/// <summary>A tone, placed: the block it starts on, the seconds it is held, and a pan from -1 (left) to 1.</summary>
readonly record struct Note(Tone Tone, int Start, float Seconds, float Hertz, float Gain, float Pan);
