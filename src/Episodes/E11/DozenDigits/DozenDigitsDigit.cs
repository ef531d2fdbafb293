using Korvani.Common.Gameplay.GeneralRequirements;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E11.DozenDigits;

/// <summary>A number of the tower clock lying somewhere in the town. Tapped, it says itself and flies back to
/// its place on the dial.</summary>
public sealed class DozenDigitsDigit : Behaviour
{
    public const float FlightSeconds = 0.7f;

    public required int Value { get; set; }

    public required GeneralRequirement Requirement { get; set; }

    public required AudioPlayer Voice { get; set; }

    public required DozenDigitsController Game { get; set; }

    public required DozenDigitsTownClock Clock { get; set; }

    public void Tap()
    {
        if (!Requirement.CanBeMet)
            return;
        Requirement.MeetRequirement();
        Game.CollectInteractable(Voice);
        FlyHome(Lifetime).Forget();
    }

    private async Task FlyHome(CancellationToken token)
    {
        var home = Clock.PlaceOf(Value);
        await Transform.TweenPosition(home, FlightSeconds).WaitAsync(token);
        Clock.ShowNumber(Value);
        SceneObject.SetActive(false);
    }
}
