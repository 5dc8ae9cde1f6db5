namespace TinCan.Tests.Engine;

/// <summary>A bare stage, with a record of the handlers that ran on it.</summary>
public abstract class StageTest
{
    protected Stage Stage { get; } = new(Assets.Shipped, TimeProvider.System, new(1));

    protected List<string> Calls { get; } = [];

    protected Node Root => Stage.Root;

    protected void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Stage.Step();
    }

    /// <summary>Checks the calls since the last check.</summary>
    protected void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(", ", Calls));
        Calls.Clear();
    }
}
