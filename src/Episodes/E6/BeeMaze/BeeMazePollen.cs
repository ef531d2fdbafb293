namespace Korvani.Episodes.E6.BeeMaze;

/// <summary>A ball of pollen on the bee's legs: it pops up when collected and shrinks away at the hive.</summary>
public sealed class BeeMazePollen : Behaviour
{
    public float Seconds { get; set; } = 0.3f;

    public bool IsShown { get; private set; }

    public void Spawn()
    {
        IsShown = true;
        SceneObject.SetActive(true);
        Transform.LocalScale = Vector3.Zero;
        Transform.TweenScale(1, Seconds).WithEase(Easing.OutBack).KillWith(this);
    }

    public void Despawn()
    {
        IsShown = false;
        Transform.TweenScale(0, Seconds).KillWith(this).OnComplete(() => SceneObject.SetActive(false));
    }
}
