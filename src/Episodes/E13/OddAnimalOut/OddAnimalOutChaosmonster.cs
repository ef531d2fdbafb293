namespace Korvani.Episodes.E13.OddAnimalOut;

/// <summary>Puts the chaos monster on one of the round's photos, at random, where it sits on the photo's top edge.</summary>
public sealed class OddAnimalOutChaosmonsterPositioner : Behaviour
{
    public required SceneObject Chaosmonster { get; set; }

    public required OddAnimalOutSpawner Photos { get; set; }

    /// <summary>From a photo's middle to where the monster sits.</summary>
    public Vector3 Offset { get; set; }

    private RandomSource? _random;

    /// <summary>The game's own seeded stream unless another is given, so that a run can be repeated by its seed.</summary>
    public RandomSource Random { get => _random ?? Rng.Source; set => _random = value; }

    public void RepositionChaosmonster()
    {
        if (Photos.CurrentPhotos is { Count: > 0 } photos)
            Chaosmonster.Transform.Position = Random.Pick(photos).Transform.Position + Offset;
    }
}

/// <summary>The chaos monster's moves, each a trigger of its animator, and whether it is being tickled.</summary>
public sealed class ChaosMonster6AnimatorParameters : Behaviour
{
    public required Animator Animator { get; set; }

    public string PositiveReactionParameter { get; set; } = PuppetMoves.PositiveReaction;
    public string NegativeReactionParameter { get; set; } = PuppetMoves.NegativeReaction;
    public string EscapeParameter { get; set; } = PuppetMoves.Disappear;
    public string DespawnParameter { get; set; } = PuppetMoves.Disappear;
    public string RespawnParameter { get; set; } = PuppetMoves.Appear;
    public string SpecialActionParameter { get; set; } = PuppetMoves.Jump;
    public string TickleParameter { get; set; } = PuppetMoves.Tickling;

    public void TriggerPositiveReaction() => Animator.SetTrigger(PositiveReactionParameter);
    public void TriggerNegativeReaction() => Animator.SetTrigger(NegativeReactionParameter);
    public void TriggerEscape() => Animator.SetTrigger(EscapeParameter);
    public void TriggerDespawn() => Animator.SetTrigger(DespawnParameter);
    public void TriggerRespawn() => Animator.SetTrigger(RespawnParameter);
    public void TriggerSpecialAction() => Animator.SetTrigger(SpecialActionParameter);
    public void SetTickleParameter(bool isTickled) => Animator.SetBool(TickleParameter, isTickled);
}
