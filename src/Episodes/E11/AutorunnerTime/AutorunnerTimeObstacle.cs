namespace Korvani.Episodes.E11.AutorunnerTime;

/// <summary>Something lying on the road; the bus that drives into it has crashed.</summary>
public sealed class AutorunnerTimeObstacle : Behaviour, ITriggerEnter
{
    public required string PlayerTag { get; set; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == PlayerTag && Scenes.Find<AutorunnerTimeController>() is { } game)
            game.Crashed(SceneObject);
    }
}
