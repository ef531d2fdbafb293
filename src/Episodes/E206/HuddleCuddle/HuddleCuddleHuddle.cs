using Korvani.Episodes.MiniGames.PenguinHuddle;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E206.HuddleCuddle;

/// <summary>The warm huddle at the end of the way: a penguin that reaches it stays there, and is counted once.</summary>
public sealed class HuddleCuddleHuddle : Behaviour, ITriggerEnter
{
    private readonly HashSet<PenguinHuddlePenguinController> _arrived = [];

    public KorEvent OnPenguinArrived { get; } = new();

    public int Arrived => _arrived.Count;

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.GetInParent<PenguinHuddlePenguinController>() is not { } penguin || !_arrived.Add(penguin))
            return;
        penguin.ToggleMovement(false);
        OnPenguinArrived.Invoke();
    }
}
