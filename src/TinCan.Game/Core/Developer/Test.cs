namespace TinCan.Game.Core.Developer;

/// <summary>A sample line that switches between two text styles, to compare them.</summary>
public sealed class Test : Row
{
    static readonly TextFormat _asset1 = TextStyle.Body, _asset2 = TextStyle.Outlined;

    readonly Label _text = new(_asset1, Loc.Get("DevSample"));

    public Test() => this.Holding(_text, Buttons.Info("DevChangeAsset", ChangeAsset).Sized(200, 48));

    void ChangeAsset() => _text.Format = _text.Format == _asset1 ? _asset2 : _asset1;
}
