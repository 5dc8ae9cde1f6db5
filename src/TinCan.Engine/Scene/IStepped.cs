namespace TinCan.Engine.Scene;

/// <summary>A part of the engine that advances with each step of game time, after the objects' step handlers.</summary>
interface IStepped
{
    void Step();
}
