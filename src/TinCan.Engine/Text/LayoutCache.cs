namespace TinCan.Engine.Text;

/// <summary>Recent text layouts, so that a counter that comes back to a number finds it ready.</summary>
sealed class LayoutCache
{
    const int Capacity = 1024;

    readonly Dictionary<TextLayout.Request, TextLayout> layouts = [];

    public TextLayout Get(TextLayout.Request request)
    {
        if (layouts.TryGetValue(request, out var layout)) return layout;
        if (layouts.Count >= Capacity) layouts.Clear();
        return layouts[request] = new(request);
    }
}
