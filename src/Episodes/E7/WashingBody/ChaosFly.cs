namespace Korvani.Episodes.E7.WashingBody;

/// <summary>A cheeky little fly that lands on a clean spot and makes it dirty again, and buzzes off once the spot
/// is clean once more.</summary>
public sealed class ChaosFly : Behaviour
{
    private const float AwaySeconds = 1;
    private Dirt? _attachedDirt;

    public required Animator Animator { get; init; }

    public Vector3 SpawnOffset { get; init; } = new(0.4f, 0.4f, 0);

    public bool IsActive { get; private set; }

    public void AttachToDirt(Dirt dirt)
    {
        // A fly that is used again listens to its new spot only, so an old spot that is cleaned again never sends it off.
        _attachedDirt?.OnDirtCleaned.RemoveListener(Despawn);
        _attachedDirt = dirt;
        Transform.Position = dirt.Transform.Position + SpawnOffset;
        IsActive = true;
        SceneObject.SetActive(true);
        dirt.OnDirtCleaned.AddListener(Despawn);
    }

    public void Despawn()
    {
        _attachedDirt?.OnDirtCleaned.RemoveListener(Despawn);
        _attachedDirt = null;
        Animator.SetTrigger(PuppetMoves.Jump);
        ResetAfterAWhile(Lifetime).Forget();
    }

    public void ResetActive()
    {
        IsActive = false;
        SceneObject.SetActive(false);
    }

    private async Task ResetAfterAWhile(CancellationToken token)
    {
        await Wait.Seconds(AwaySeconds, token);
        ResetActive();
    }
}
