using System.Globalization;
using TinCan.Engine.Input;
using TinCan.Engine.Text;

namespace TinCan.Engine.Widgets;

/// <summary>
/// A box to type plain text in, also through an input method. Enter, Escape or a click elsewhere ends the editing.
/// </summary>
public class TextField(TextFormat format, int maxLength) : Control
{
    const float Margin = 10;

    readonly Label label = new(format) { Markup = false };
    string composing = "";

    public event Action<string>? Changed;

    public string Text { get; set; } = "";

    /// <summary>Shown faintly while the field is empty and not being edited.</summary>
    public string Placeholder { get; set; } = "";

    public bool IsEditing => Stage?.Input.Focus == this;

    public void BeginEditing() => Stage!.Input.Focus = this;

    public void EndEditing()
    {
        if (!IsEditing) return;
        Insert(composing);
        Stage!.Input.Focus = null;
    }

    public override void Arrange(float room)
    {
        bool hinting = Text == "" && !IsEditing;
        label.Text = hinting ? Placeholder : IsEditing ? Text + composing + "|" : Text;
        label.Alpha = hinting ? 0.5f : 1;
        label.Size = Size - new Vector2(2 * Margin);
        label.Position = Bounds.Centre;
        base.Arrange(room);
    }

    internal void Compose(string text) => composing = Clean(text, maxLength - Length(Text));

    internal void Insert(string text) => Change(Clean(Text + text, maxLength));

    internal void Strike(Key key)
    {
        if (key is Key.Enter or Key.Escape) EndEditing();
        else if (key == Key.Backspace && composing == "") Change(Clean(Text, Length(Text) - 1));
    }

    protected override void OnCreate() => Add(label);

    protected override void OnHide() => EndEditing();

    protected internal override void OnClick() => BeginEditing();

    static int Length(string text) => new StringInfo(text).LengthInTextElements;

    /// <summary>The text without control characters, cut to a number of whole letters.</summary>
    static string Clean(string text, int length)
    {
        var clean = new StringInfo(string.Concat(text.Where(c => !char.IsControl(c))));
        return length <= 0 ? "" : clean.LengthInTextElements <= length ? clean.String : clean.SubstringByTextElements(0, length);
    }

    void Change(string text)
    {
        composing = "";
        if (text == Text) return;
        Text = text;
        Changed?.Invoke(text);
    }
}
