namespace TinCan.Engine.Widgets;

/// <summary>A button that a click switches on and off.</summary>
public class Toggle(Action<bool> onChange, string? name = null) : Button(null, name ?? onChange.Method.Name)
{
    /// <summary>Setting this does not call the change handler.</summary>
    public bool IsOn { get; set; }

    protected internal override void OnClick()
    {
        onChange(IsOn = !IsOn);
        base.OnClick();
    }
}
