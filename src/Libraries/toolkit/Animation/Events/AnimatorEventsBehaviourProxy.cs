/*
 * Hands one list of events to several animators that share a controller. The search and the
 * comparison happen once, at creation, so behaviours added or controllers swapped later are not
 * considered.
 */
using Korvani.Engine.Animation;

namespace Korvani.Toolkit.Animation;

/// <summary>Adds events to those <see cref="AnimatorEventsBehaviour"/>s at or below it whose animator plays a given controller.</summary>
public sealed class AnimatorEventsBehaviourProxy : Behaviour
{
    public required AnimatorGraph AnimatorController { get; set; }
    public List<AnimatorEvent> AnimatorEvents { get; set; } = [];

    protected override void OnCreate()
    {
        const string notFound = "AnimatorEventsBehaviourProxy could not find an AnimatorEventsBehaviour";
        var all = GetAllInChildren<AnimatorEventsBehaviour>().ToList();
        var matching = all.FindAll(behaviour => behaviour.Get<Animator>()?.Controller == AnimatorController);
        if (matching.Count == 0)
            Log.Warning(all.Count == 0 ? notFound : $"{notFound} with the same animatorController", SceneObject);

        // The behaviours receive the same AnimatorEvent objects, so handlers are shared, but each
        // behaviour keeps its own counts.
        matching.ForEach(behaviour => behaviour.AddEvents(AnimatorEvents));
    }
}
