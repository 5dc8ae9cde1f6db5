namespace TinCan.Engine.Audio.Synthesis;

/// <summary>What a tone is made of before it is filtered.</summary>
enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
    String,
}
