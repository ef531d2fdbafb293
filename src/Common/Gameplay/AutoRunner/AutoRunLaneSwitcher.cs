/*
 * Tweens the character towards the correct lane or a random incorrect one, with one flag that
 * makes a repeated call for the same side do nothing.
 */
using Korvani.Engine.Tweening;

namespace Korvani.Common.Gameplay.AutoRunner;

/// <summary>Moves a runner onto the right lane, or onto one of the wrong ones.</summary>
public sealed class AutoRunLaneSwitcher : Behaviour
{
    /// <summary>
    /// Starts true, so the first call that moves the runner is one to an incorrect lane. It changes
    /// when a move starts, not on arrival.
    /// </summary>
    private bool _isOnCorrectLane = true;

    public required Transform CharacterTransform { get; set; }
    public required Transform CorrectLane { get; set; }
    public float CorrectLaneTimeSeconds { get; set; }
    public Vector3 CorrectLaneLerpVector { get; set; }
    public List<Transform> IncorrectLanes { get; set; } = [];
    public float IncorrectLaneTimeSeconds { get; set; }
    public Vector3 IncorrectLaneLerpVector { get; set; }

    public void GoToCorrectLane()
    {
        if (_isOnCorrectLane)
            return;
        GoToLane(CorrectLane, CorrectLaneLerpVector, CorrectLaneTimeSeconds);
        _isOnCorrectLane = true;
    }

    public void GoToIncorrectLane()
    {
        if (!_isOnCorrectLane || IncorrectLanes.GetRandom() is not { } lane)
            return;
        GoToLane(lane, IncorrectLaneLerpVector, IncorrectLaneTimeSeconds);
        _isOnCorrectLane = false;
    }

    /// <summary>
    /// A factor of 0 keeps that axis as it is: (0, 1, 0) changes only the height.
    /// </summary>
    private void GoToLane(Transform lane, Vector3 factors, float seconds) =>
        CharacterTransform.TweenPosition(Vector3Extensions.Lerp(CharacterTransform.Position, lane.Position, factors), seconds)
            .KillWith(this);
}
