using Korvani.Common.Gameplay.GeneralRequirements;

namespace Korvani.Episodes.E9.LeosFeelings;

/// <summary>A thing of a place, a tree or a box: once all its requirements are met, it plays its reveal and
/// its sticker comes out.</summary>
public sealed class LeosFeelingsInteractable : Behaviour
{
    public required LeosFeelingsSticker Sticker { get; set; }
    public required GeneralRequirement[] RequirementsToRevealSticker { get; set; }

    /// <summary>The reveal: the thing shakes and the sticker springs out of it.</summary>
    public required TweenPlayer RevealTween { get; set; }

    public bool Interacted { get; private set; }

    /// <summary>Raised when all its requirements are met, before the reveal.</summary>
    public EngineEvent OnInteracted { get; } = new();

    /// <summary>Activates each requirement that still can be: one met or already active is left as it is.</summary>
    public void ActivateAllRequirements()
    {
        foreach (var requirement in RequirementsToRevealSticker.Where(requirement => requirement.CanBeActivated))
            requirement.ActivateRequirement();
    }

    protected override void OnStart()
    {
        foreach (var requirement in RequirementsToRevealSticker)
            requirement.OnRequirementMet.AddListener(_ => OnRequirementMet(), Lifetime);
    }

    private void OnRequirementMet()
    {
        if (Interacted || !RequirementsToRevealSticker.All(requirement => requirement.IsRequirementMet))
            return;

        Interacted = true;
        OnInteracted.Invoke();
        Reveal(Lifetime).Forget();
    }

    private async Task Reveal(CancellationToken token)
    {
        RevealTween.Restart();
        Sticker.SceneObject.SetActive(true);
        await Wait.Seconds(RevealTween.Duration, token);
        Sticker.Requirement.ActivateRequirement();
        Sticker.StartAutoCollect();
    }
}
