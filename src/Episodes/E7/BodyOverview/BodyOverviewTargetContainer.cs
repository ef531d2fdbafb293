namespace Korvani.Episodes.E7.BodyOverview;

/// <summary>The jar that the found items go into, slot by slot, and that is sealed when it is full.</summary>
public sealed class BodyOverviewTargetContainer : Behaviour
{
    public required BodyOverviewItemSlot[] ItemSlots { get; set; }

    public Transform? SealingProgressIndicator { get; set; }

    public int NumItems { get; private set; }

    public int MaxItems => ItemSlots.Length;

    public bool IsFull => NumItems == MaxItems;

    public float SealingProgress { get; private set; }

    public async Task AddItem(SceneObject item, CancellationToken token)
    {
        var slot = ItemSlots[NumItems];
        NumItems++;
        await slot.Fill(item, token);
    }

    public void SetSealingProgress(float progress)
    {
        SealingProgress = progress;
        SealingProgressIndicator?.LocalScale = new Vector3(1, progress, 1);
    }

    protected override void OnCreate() => SetSealingProgress(0);
}
