namespace Korvani.Episodes.E12.TextileTumult;

/// <summary>A piece of laundry, or something funny, that lies in a place on the belt.</summary>
public class TextileTumultItem : Behaviour
{
    public required SpriteRenderer ItemSprite { get; set; }

    /// <summary>What the child sees: which piece it is, in which colour.</summary>
    public string Description { get; set; } = "";

    public Transform? SpotOnConveyorBelt { get; private set; }

    public EngineEvent OnSpawned { get; } = new();

    public void Spawn(Transform itemSlot)
    {
        Transform.SetParent(itemSlot, keepWorldPlacement: false);
        SpotOnConveyorBelt = itemSlot;
        Transform.LocalPosition = Vector3.Zero;
        SceneObject.SetActive(true);
        OnSpawned.Invoke();
    }
}
