using System.Globalization;

namespace TinCan.Game.ChainStore.Battle;

/// <summary>
/// Spells its label's text out one letter at a time, each letter swelling a point a frame to its largest size, holding there
/// as long, and giving way to the next. After the last letter the whole text stands again, and the spelling stops.
/// </summary>
public sealed class TextZooming(int addSize) : Behaviour
{
    readonly int _addSize = addSize;
    string _startText = "";
    int _txtLen, _curCharIndex, _startSize, _changeSize;
    bool _up, pending, running;

    Label txt_text => (Label)Node;

    /// <summary>Whether the spelling is still under way.</summary>
    public bool IsRunning => running || pending;

    /// <summary>What its label is given is spelled from the next frame on.</summary>
    protected override void OnShow() => pending = true;

    protected override void OnUpdate()
    {
        if (pending) Begin();
        if (!running) return;
        if (_up)
        {
            _changeSize++;
            txt_text.Text = ChangeSizeWord(_changeSize);
            if (_changeSize >= _startSize + _addSize) _up = false;
            return;
        }
        if (--_changeSize > _startSize) return;
        _up = true;
        if (++_curCharIndex < _txtLen) return;
        // Past the last letter: the text stands whole, at its own size.
        txt_text.Text = _startText;
        running = false;
    }

    protected override void OnHide()
    {
        if (running) txt_text.Text = _startText;
        (pending, running) = (false, false);
    }

    public string ChangeSizeWord(int size) =>
        Util.GetSizeStr(size, new StringInfo(_startText).SubstringByTextElements(_curCharIndex, 1));

    void Begin()
    {
        pending = false;
        _startText = txt_text.Text;
        _txtLen = new StringInfo(_startText).LengthInTextElements;
        _curCharIndex = 0;
        _startSize = _changeSize = (int)txt_text.Format.Size;
        _up = true;
        running = _txtLen > 0;
    }
}
