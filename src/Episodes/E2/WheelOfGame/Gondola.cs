namespace Korvani.Episodes.E2.WheelOfGame;

/// <summary>Stays upright while its wheel turns, so that a square never looks like a diamond.</summary>
public sealed class Gondola : Behaviour
{
    protected override void OnLateUpdate() => Transform.Rotation = Quaternion.Identity;
}
