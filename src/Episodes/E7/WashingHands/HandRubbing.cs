using Korvani.Common.Misc.Components.DragAndDrop;

namespace Korvani.Episodes.E7.WashingHands;

/// <summary>
/// Rubbing the hands with a finger: every physics step in which a finger pressed on a hand has moved far enough counts its time. The
/// time adds up over short rubs, so a child who lets go loses nothing; it counts only while the component is on.
/// </summary>
public sealed class HandRubbing : Behaviour
{
    private Vector3 _last;
    private Vector3 _current;

    public required DraggableEventProvider[] Hands { get; init; }

    /// <summary>The least movement in one physics step that counts as rubbing, in units.</summary>
    public float DistanceThreshold { get; init; } = 0.03f;

    /// <summary>The rubbing time that finishes the step, in seconds.</summary>
    public float RequiredSeconds { get; set; } = 4;

    public float RubbedSeconds { get; private set; }

    public float Progress => Math.Clamp(RubbedSeconds / RequiredSeconds, 0, 1);

    public bool IsRubbing { get; private set; }

    public EngineEvent<float> OnProgress { get; } = new();

    public EngineEvent OnRubbed { get; } = new();

    /// <summary>Starts a new rubbing of so many seconds.</summary>
    public void Begin(float seconds)
    {
        RequiredSeconds = seconds;
        RubbedSeconds = 0;
        Enabled = true;
    }

    protected override void OnStart()
    {
        foreach (var hand in Hands)
        {
            hand.OnDragAction.AddListener(offset => _current = offset, Lifetime);
            hand.OnDragStart.AddListener(() => _last = _current = Vector3.Zero, Lifetime);
        }
    }

    protected override void OnFixedUpdate()
    {
        var moved = Vector3.Distance(_current, _last);
        _last = _current;
        IsRubbing = moved >= DistanceThreshold && Hands.Any(hand => hand.IsDragging);
        if (!IsRubbing || RubbedSeconds >= RequiredSeconds)
            return;

        RubbedSeconds += Time.FixedDeltaTime;
        OnProgress.Invoke(Progress);
        if (RubbedSeconds >= RequiredSeconds)
        {
            Enabled = false;
            OnRubbed.Invoke();
        }
    }
}
