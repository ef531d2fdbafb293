namespace Korvani.Episodes.MiniGames.FishingMaze;

/// <summary>
/// Something to fish out of a maze: a word's picture, a number. It sits beside a junction, pops in when its maze begins, and is
/// hooked when the hook touches it or when its game puts it on the hook.
/// </summary>
public class FishingMazeItemBase : BaseBehaviour, ITriggerEnter
{
    private Vector3 _size = Vector3.One;

    public required Collider ItemCollider { get; set; }

    public required SpriteRenderer ItemSprite { get; set; }

    /// <summary>The junction that a line must have reached before the item can be hooked, where its game asks for that.</summary>
    public FishingLettersPathJunctionPoint? ConnectedJunctionPoint { get; set; }

    public bool IsHooked { get; set; }

    public EngineEvent<FishingMazeItemBase> OnHookUpItem { get; } = new();

    /// <summary>Seconds that the item takes to pop in.</summary>
    public float SpawnSeconds { get; set; } = 0.4f;

    /// <summary>Shrinks the item to nothing, ready to pop in.</summary>
    public void RewindSpawn()
    {
        _size = Transform.LocalScale == Vector3.Zero ? _size : Transform.LocalScale;
        Transform.LocalScale = Vector3.Zero;
    }

    public void PlaySpawn(float delay = 0)
    {
        Transform.LocalScale = Vector3.Zero;
        Transform.TweenScale(_size, SpawnSeconds).WithEase(Easing.OutBack).WithDelay(delay);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.GetInParent<FishingLettersHook>() is null)
            return;
        IsHooked = true;
        OnHookUpItem.Invoke(this);
    }
}
