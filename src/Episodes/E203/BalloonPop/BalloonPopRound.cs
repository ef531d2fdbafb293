using Korvani.Common.Services.Help.Stylus;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;

namespace Korvani.Episodes.E203.BalloonPop;

/// <summary>Chooses each round's letter, a new one each round, clears the sky after it, and shows a right balloon with the pen.</summary>
public sealed class BalloonPopRound : Behaviour
{
    private readonly List<string> _played = [];

    public required StringVariable CorrectLetter { get; set; }

    public required StringVariableListContainer LetterPool { get; set; }

    public required Transform BalloonContainer { get; set; }

    public required BalloonPopSpawner Spawner { get; set; }

    public required StylusClickHelp Pen { get; set; }

    public IEnumerable<BalloonPopBalloon> Balloons => BalloonContainer.Children.Select(child => child.Get<BalloonPopBalloon>())
        .OfType<BalloonPopBalloon>();

    /// <summary>A right balloon that is in the air and not yet popped, lowest first, as it has the longest way to go.</summary>
    public BalloonPopBalloon? RightBalloon =>
        Balloons.Where(balloon => balloon.IsRight && !balloon.IsPopped && balloon.SceneObject.ActiveSelf)
        .MinBy(balloon => balloon.Transform.Position.Y);

    public bool IsPopping => Spawner.IsSpawningEnabled;

    public void ChooseLetter()
    {
        var letters = LetterPool.RuntimeItems.Select(letter => letter.RuntimeValue).OfType<string>().Distinct().ToList();
        var fresh = letters.Except(_played).ToList();
        var chosen = (fresh.Count > 0 ? fresh : letters).GetRandom();
        _played.Add(chosen);
        CorrectLetter.RuntimeValue = chosen;
    }

    public void ClearSky()
    {
        foreach (var balloon in Balloons.Where(balloon => !balloon.IsPopped).ToList())
            balloon.Pop();
    }

    public void ShowRightBalloon()
    {
        if (RightBalloon is { } balloon)
            Pen.PerformCustomClickAnimation(balloon.Transform);
    }
}
