using Korvani.Episodes.MiniGames.PenguinHuddle;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E206.HuddleCuddle;

/// <summary>
/// The warm huddle at the end of the way: a penguin that reaches it is counted once and waddles to a place of its own in front of the
/// grown-ups, the first furthest in, so that every chick the child brought is seen there; they once stopped where they came in, one
/// on top of the other, and two of three seemed gone.
/// </summary>
public sealed class HuddleCuddleHuddle : Behaviour, ITriggerEnter
{
    private const float WaddleTime = 0.8f;

    private readonly HashSet<PenguinHuddlePenguinController> _arrived = [];

    /// <summary>Where the chicks stand once they are in, from the first to come to the last, in world space.</summary>
    public IReadOnlyList<Vector2> Places { get; set; } = [];

    public KorEvent OnPenguinArrived { get; } = new();

    public int Arrived => _arrived.Count;

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.GetInParent<PenguinHuddlePenguinController>() is not { } penguin || !_arrived.Add(penguin))
            return;
        penguin.ToggleMovement(false);
        if (Places.Count > 0)
        {
            var place = Places[Math.Min(_arrived.Count, Places.Count) - 1];
            penguin.Face(place.X - penguin.Transform.Position.X);
            // There it stops waddling, as one that a piece carries does.
            penguin.Transform.TweenPosition(place.ToVector3(), WaddleTime).WithEase(Easing.InOutQuad).OnComplete(penguin.OnMoveStart);
        }

        OnPenguinArrived.Invoke();
    }
}
