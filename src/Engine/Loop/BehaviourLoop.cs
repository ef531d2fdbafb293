/*
 * Enlist puts a behaviour on the waiting list for its start, unless it has started, and offers it
 * to the three callback lists, which keep only kinds that override their callback. RunStarts then
 * starts what waits, and each list's Run calls its members. A member that has not started is
 * passed over, so its callbacks begin only after RunStarts has reached it. Behaviours found
 * inactive are dropped from both kinds of list and must be enlisted again to return.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Korvani.Engine;

/// <summary>Starts behaviours and calls their per-frame callbacks. One that does not override a callback costs nothing in it.</summary>
internal sealed class BehaviourLoop
{
    private static readonly Comparer<Transform> HierarchyOrder = Comparer<Transform>.Create(Transform.CompareHierarchyOrder);

    private List<Behaviour> _awaitingStart = [];

    public CallbackList FixedUpdate { get; } = new(nameof(Behaviour.OnFixedUpdate), static behaviour => behaviour.OnFixedUpdate());

    public CallbackList Update { get; } = new(nameof(Behaviour.OnUpdate), static behaviour => behaviour.OnUpdate());

    public CallbackList LateUpdate { get; } = new(nameof(Behaviour.OnLateUpdate), static behaviour => behaviour.OnLateUpdate());

    public void Enlist(Behaviour behaviour)
    {
        if (!behaviour.HasStarted)
            _awaitingStart.Add(behaviour);

        FixedUpdate.Enlist(behaviour);
        Update.Enlist(behaviour);
        LateUpdate.Enlist(behaviour);
    }

    public void RunStarts()
    {
        // A start may enlist further behaviours. They land in the fresh list, not in the batch
        // being walked, and the loop goes round until none are left.
        while (_awaitingStart.Count > 0)
        {
            var batch = _awaitingStart;
            _awaitingStart = [];
            var ordered = batch.Where(behaviour => behaviour.IsActiveAndEnabled)
                .OrderBy(behaviour => behaviour.ExecutionOrder)
                .ThenBy(behaviour => behaviour.Transform, HierarchyOrder);

            foreach (var behaviour in ordered)
            {
                // Checked again because an earlier start in this batch may have disabled this one,
                // and because one enlisted twice before its start is in the batch twice.
                if (behaviour is { IsActiveAndEnabled: true, HasStarted: false })
                    behaviour.RunStart();
            }
        }
    }

    /// <summary>The behaviours that override one callback, by execution order and then in the order in which they were enabled.</summary>
    internal sealed class CallbackList(string methodName, Action<Behaviour> callback)
    {
        // For each callback, the kinds of behaviour that override it.
        private static readonly ConcurrentDictionary<string, KindCache<bool>> Overrides = new();

        private readonly KindCache<bool> _overrides = Overrides.GetOrAdd(methodName, static _ => new());

        private readonly HashSet<Behaviour> _members = [];
        private readonly List<Behaviour> _ordered = [];
        /// <summary>
        /// Kept apart until the next Run, so that a callback may enlist behaviours while _ordered
        /// is being walked.
        /// </summary>
        private readonly List<Behaviour> _newcomers = [];

        public void Enlist(Behaviour behaviour)
        {
            if (_overrides.GetOrAdd(behaviour.GetType(), IsOverridden) && _members.Add(behaviour))
                _newcomers.Add(behaviour);
        }

        public void Run()
        {
            // Goes in after the last member of equal or lower order: with orders 0, 0, 5 a
            // newcomer of 0 lands at index 2. If there is none, FindLastIndex gives -1 and it goes
            // first.
            foreach (var newcomer in _newcomers)
                _ordered.Insert(_ordered.FindLastIndex(other => other.ExecutionOrder <= newcomer.ExecutionOrder) + 1, newcomer);

            _newcomers.Clear();
            var anyStopped = false;
            foreach (var behaviour in _ordered)
            {
                if (behaviour is { IsActiveAndEnabled: true, HasStarted: true })
                    behaviour.Guard(behaviour, callback);

                anyStopped |= !behaviour.IsActiveAndEnabled;
            }

            // Leaving _members in the same pass lets a later Enlist add the behaviour again.
            if (anyStopped)
                _ordered.RemoveAll(behaviour => !behaviour.IsActiveAndEnabled && _members.Remove(behaviour));
        }

        private bool IsOverridden(Type kind) =>
            kind.GetMethod(methodName, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)
                ?.DeclaringType != typeof(Behaviour);
    }
}
