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
        layout = layouts[request] = new(request);
        if (!layout.Fits) Log.ContentFault($"Text does not fit {request.Box.X:0} x {request.Box.Y:0}: {request.Text}");
        return layout;
    }
}
