using TinCan.Game.Districts.Street;

namespace TinCan.Game.Districts.Developments;

/// <summary>One full-canvas picture of a district's scenery. A development's appears when it is built.</summary>
/// <param name="development">Null for what is there from the start.</param>
public sealed class DevelopmentEmptyLot(string path, DevelopmentData? development) : LitPuppet(path)
{
    const float RevealSeconds = 0.9f, RevealDrop = 26;

    /// <summary>Shows the picture if its development is built. One that was hidden until now settles into place.</summary>
    public void Refresh()
    {
        bool wasShown = Active;
        Active = development?.bBuilt ?? true;
        if (Active && !wasShown) StartRoutine(Reveal());
    }

    IEnumerator<Wait> Reveal()
    {
        for (float time = 0; time < RevealSeconds; time += Time.Step)
        {
            (Alpha, Y) = (Ease.Out.At(2 * time / RevealSeconds), RevealDrop * (1 - Ease.Overshoot.At(time / RevealSeconds)));
            yield return Wait.Frame;
        }
        (Alpha, Y) = (1, 0);
    }
}
