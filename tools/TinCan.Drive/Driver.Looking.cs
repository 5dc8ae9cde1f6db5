namespace TinCan.Drive;

public sealed partial class Driver
{
    // Where to try a control, as shares of its box: the middle first, then around it in case that is covered.
    static readonly Vector2[] TrialPoints =
    [
        new(0.5f, 0.5f), new(0.5f, 0.15f), new(0.5f, 0.85f), new(0.15f, 0.5f), new(0.85f, 0.5f),
        new(0.1f, 0.1f), new(0.9f, 0.1f), new(0.1f, 0.9f), new(0.9f, 0.9f),
    ];

    /// <summary>The window on top of the popup stack.</summary>
    public Node? Top
    {
        get
        {
            App.MakeCurrent();
            return PopupMgr.Existing?.IsPeek();
        }
    }

    /// <summary>The name of the track that is playing, if any.</summary>
    public string? Music => App.Platform.Audio.Music.Track;

    /// <summary>Every visible node of a type.</summary>
    public IEnumerable<T> All<T>() where T : Node
    {
        App.MakeCurrent();
        return Visible(App.Root).OfType<T>();
    }

    /// <summary>The first visible node of a type.</summary>
    public T Find<T>() where T : Node =>
        All<T>().FirstOrDefault() ?? throw new DriveException($"No {typeof(T).Name} is on screen.");

    /// <summary>Each visible text, without markup.</summary>
    public List<string> Texts()
    {
        App.Arrange();
        FailOnContentFaults();
        return [.. TextsUnder(App.Root)];
    }

    /// <summary>Whether some visible text contains these words.</summary>
    public bool Sees(string words) => Texts().Any(text => text.Contains(RichText.Strip(words)));

    /// <summary>Each control that a click would reach.</summary>
    public List<Control> Controls() =>
        [.. All<Control>().Where(control => control is not ScrollView && PointOn(control) is not null)];

    /// <summary>A canvas point at which a click would reach a control, if there is one.</summary>
    public Vector2? PointOn(Control control)
    {
        if (!control.Interactable) return null;
        App.Arrange();
        if (!HasArea(control)) return null;
        foreach (var share in TrialPoints)
        {
            var point = control.ToWorld(control.Bounds.Min + control.Size * share);
            if (Input.HitTest(point) == control) return point;
        }
        return null;
    }

    /// <summary>A control squeezed to no width or height cannot be under a pointer, whatever the hit test says of its edge.</summary>
    static bool HasArea(Control control) => control.Size.X > 0 && control.Size.Y > 0;

    // A no-break space only keeps words together; it reads as a space.
    static IEnumerable<string> TextsUnder(Node node) =>
        Visible(node)
            .Select(shown => shown switch { Label label => label.PlainText, CharacterLabel characters => characters.Text, _ => "" })
            .Select(text => text.Replace('\u00A0', ' '))
            .Where(text => text != "");

    static List<Node> Visible(Node root, List<Node>? found = null)
    {
        found ??= [];
        if (!root.IsVisible) return found;
        found.Add(root);
        foreach (var child in root.Children) Visible(child, found);
        return found;
    }
}
