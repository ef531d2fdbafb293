/*
 * Turns timeline markers into animator parameter changes. OnMarker filters for
 * SignalEmitterAnimator markers with a name, asks TryGetParameterType for the type that the
 * animator declares, and sends name, type and all three values to SetParameter. An unset animator
 * or an unknown name is logged and changes nothing.
 */
using Korvani.Engine.Animation;
using Korvani.Engine.Timelines;
using Korvani.Toolkit.Animation;

namespace Korvani.Toolkit.Timeline;

/// <summary>Sets the animator parameters that <see cref="SignalEmitterAnimator"/> markers name.</summary>
public sealed class SignalReceiverAnimator : Behaviour, IMarkerReceiver
{
    public Animator? Animator { get; set; }
    public bool HasAnimator => Animator != null;
    public bool HasParameters => HasAnimator;
    public IReadOnlyList<GraphParameter> Parameters => Animator != null ? Animator.Parameters : [];

    public bool TryGetParameterType(string parameterName, out AnimatorParameterType type)
    {
        var parameter = Parameters.FirstOrDefault(other => other.Name == parameterName);
        // Only a filler for the out value when the name is unknown; callers must go by the
        // returned bool.
        type = parameter?.Type ?? AnimatorParameterType.Trigger;
        return parameter is not null;
    }

    public void OnMarker(TimelineDirector director, Marker marker)
    {
        // Markers of other kinds and emitters without a name are ignored without a log entry.
        if (marker is not SignalEmitterAnimator { Parameter.Length: > 0 } emitter)
            return;

        if (Animator == null)
        {
            Log.Error($"Animator property of {nameof(SignalReceiverAnimator)} on {Name} has not been set.");
            return;
        }

        if (!TryGetParameterType(emitter.Parameter, out var type))
        {
            Log.Error($"Cannot set parameter on {Animator.Name}. Animator has no parameter {emitter.Parameter}.");
            return;
        }

        Animator.SetParameter(new AnimatorParameter(emitter.Parameter, type, emitter.ValueBool, emitter.ValueInt, emitter.ValueFloat));
    }

    protected override void OnValidate() => Animator ??= Get<Animator>();
}
