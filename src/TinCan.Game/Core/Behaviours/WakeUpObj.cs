namespace TinCan.Game.Core.Behaviours;

/// <summary>Hides a node for a while on request. It belongs on a node that stays visible meanwhile.</summary>
/// <param name="spread">The wait is longer or shorter by up to this much, at random.</param>
public sealed class WakeUpObj(Node activeOffObj, float waitingTime, float spread = 0) : Behaviour
{
    Routine? cor_wakeUp;

    public void StartTimer()
    {
        activeOffObj.Hide();
        cor_wakeUp?.Stop();
        cor_wakeUp = Node.StartRoutine(WakeUp());
    }

    IEnumerator<Wait> WakeUp()
    {
        yield return Wait.Seconds(waitingTime + (spread > 0 ? Rng.Range(-spread, spread) : 0));
        activeOffObj.Show();
    }
}
