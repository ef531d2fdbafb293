namespace Korvani.Episodes.E12.FruitOrchestra;

/// <summary>A giggle that wakes every fruit it reaches at once, and is gone a frame later.</summary>
public sealed class FruitOrchestraWakeUpCall : BaseBehaviour, ITriggerEnter
{
    private bool _isEnding;

    public void OnTriggerEnter(Collider other)
    {
        (other.Body?.SceneObject ?? other.SceneObject).Get<OrchestraFruit>()?.WakeUp(Transform);
        if (_isEnding)
            return;
        _isEnding = true;
        EndNextFrame(Lifetime).Forget();
    }

    protected override void OnEnable() => _isEnding = false;

    private async Task EndNextFrame(CancellationToken token)
    {
        await Wait.NextFrame(token);
        if (!token.IsCancellationRequested)
            SceneObject.SetActive(false);
    }
}
