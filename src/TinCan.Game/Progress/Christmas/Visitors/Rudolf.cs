namespace TinCan.Game.Progress.Christmas.Visitors;

/// <summary>An animal that peeks in from an edge. Taps add up over its appearances until it gives a present.</summary>
public sealed class Rudolf : Node
{
    const float PresentDelay = 0.1f;

    readonly RudolfButton _btnRudolf;
    readonly Gauge _slider = new(84, 28, Palette.Coral);
    int _touchCount;
    Routine? cor_popupDelay;

    /// <param name="turn">Degrees from standing upright on the bottom edge.</param>
    public Rudolf(Vector2 spawnPos, float turn)
    {
        (Position, Rotation) = (spawnPos, turn);
        _btnRudolf = Add(new RudolfButton(OnClickRudolf).Hidden());

        // The count stays upright just beyond the animal's hat, so it needs more room where the animal lies on its side.
        _slider.Rotation = -turn;
        _slider.Y = _btnRudolf.Height + (turn == 180 ? _slider.Height : _slider.Width) / 2 + 4;
        _btnRudolf.Add(_slider);
        SetRudolfInfo();
    }

    public bool IsOut => _btnRudolf.Active;

    /// <summary>One appearance. An animal that has given its present sits this one out, and another takes its place.</summary>
    public void CreateRudolf()
    {
        if (_touchCount > 0) _btnRudolf.Show();
        else SetRudolfInfo();
    }

    void SetRudolfInfo()
    {
        SetCount(Rng.Range(10, 30));
        _slider.Max = _touchCount;
        _btnRudolf.Animal = Rng.Pick(ChristmasArt.Animals);
    }

    void SetCount(int count) => (_touchCount, _slider.Value, _slider.Text) = (count, count, count.ToString());

    void OnClickRudolf()
    {
        SetCount(Math.Max(0, _touchCount - 1));
        if (_touchCount > 0) return;
        cor_popupDelay?.Stop();
        cor_popupDelay = StartRoutine(PopupDelay());
    }

    // Waits for a flurry of taps to end, so that they give one present and none of them lands on its window.
    IEnumerator<Wait> PopupDelay()
    {
        string giver = _btnRudolf.Animal;
        yield return Wait.Seconds(PresentDelay);
        _btnRudolf.Hide();
        Popups.Instance.OpenGetDecorationPopup(giver);
    }
}
