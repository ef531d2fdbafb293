using Korvani.Episodes.MiniGames.GardenParty;

namespace Korvani.Episodes.E3.GardenParty;

/// <summary>The guest of the tutorial, who is also the host of the party.</summary>
public sealed class GardenPartyTutorialGuest : GardenPartyGuest
{
    public EngineEvent TutorialTapActions { get; } = new();
    public EngineEvent NonTutorialTapActions { get; } = new();

    public void HandleTapOnTutorialGuest() => (Tutorial.IsTutorialActive ? TutorialTapActions : NonTutorialTapActions).Invoke();
}
