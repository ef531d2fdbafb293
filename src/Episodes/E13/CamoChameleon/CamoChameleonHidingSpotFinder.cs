using Korvani.LowCode.Runtime.GameFlowSystem;

namespace Korvani.Episodes.E13.CamoChameleon;

/// <summary>
/// Sends the chameleon to its next hiding place: each place once, in a random order, and a two-coloured one among the last two when
/// none has come yet.
/// </summary>
public sealed class CamoChameleonHidingSpotFinder : Behaviour
{
    private EngineRandomNumberGenerator _random = null!;

    public required List<CamoChameleonHidingSpot> HidingSpots { get; set; }

    /// <summary>Lasts while the chameleon goes to its place; stopped a little after it has arrived, or when no place is left.</summary>
    public required GameStep HidingGameStep { get; set; }

    /// <summary>Where the chameleon comes from.</summary>
    public Vector3 Entrance { get; set; } = new(-13, -2, 0);

    public float Duration { get; set; } = 1.6f;

    public EngineEvent<CamoChameleonHidingSpot> OnChameleonReachedHidingSpot { get; } = new();

    public EngineEvent<Transform> HidingSpotFound { get; } = new();

    public bool HasAtLeastOneTwoColorHidingSpot { get; private set; }

    public CamoChameleonHidingSpot? ActiveHidingSpot { get; private set; }

    public void MoveToHidingSpot() => MoveToHidingSpotAsync(Lifetime).Forget();

    public void DisableActiveHidingSpotMask() => ActiveHidingSpot?.SpriteMask.Enabled = false;

    /// <summary>The next place, or none when every place has been used.</summary>
    public CamoChameleonHidingSpot? GetHidingSpot()
    {
        if (HidingSpots.Count == 0)
            return null;
        HidingSpots.FisherYatesShuffle(_random ??= new EngineRandomNumberGenerator());
        var spot = HidingSpots.Count == 2 && !HasAtLeastOneTwoColorHidingSpot
            ? HidingSpots.FirstOrDefault(candidate => candidate.HasTwoColors) ?? HidingSpots[0]
            : HidingSpots[0];
        HidingSpots.Remove(spot);
        HasAtLeastOneTwoColorHidingSpot |= spot.HasTwoColors;
        HidingSpotFound.Invoke(spot.Transform);
        return spot;
    }

    public async Task MoveToHidingSpotAsync(CancellationToken token)
    {
        ActiveHidingSpot = GetHidingSpot();
        if (ActiveHidingSpot is not { } spot)
        {
            HidingGameStep.StopStep();
            return;
        }

        spot.ToggleCamera(true);
        var chameleon = spot.Chameleon;
        chameleon.SetParent(spot.ChameleonAnchor, keepWorldPlacement: false);
        chameleon.Position = Entrance;
        await chameleon.TweenPosition(spot.ChameleonAnchor.Position, Duration).WithEase(Easing.OutQuad)
            .WaitAsync(token, TweenCancel.KillAndThrow);
        chameleon.LocalPosition = Vector3.Zero;
        OnChameleonReachedHidingSpot.Invoke(spot);
        await Wait.Seconds(1.5f, token);
        HidingGameStep.StopStep();
    }

    protected override void OnStart() => _random = new EngineRandomNumberGenerator();
}
