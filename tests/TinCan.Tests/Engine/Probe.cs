namespace TinCan.Tests.Engine;

/// <summary>A node that records its life cycle and can be told to act in it.</summary>
sealed class Probe(string name, List<string> calls) : Node
{
    public Action? Shown { get; set; }

    public Action? WasHidden { get; set; }

    protected override void OnShow() => Record("show", Shown);

    protected override void OnFirstFrame() => Record("first");

    protected override void OnHide() => Record("hide", WasHidden);

    protected override void OnDestroy() => Record("destroy");

    void Record(string handler, Action? then = null)
    {
        calls.Add($"{handler} {name}");
        then?.Invoke();
    }
}
