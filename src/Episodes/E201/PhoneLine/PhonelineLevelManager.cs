using Korvani.Episodes.MiniGames.FeelingsWeb;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E201.PhoneLine;

/// <summary>
/// The phone line's web. It is judged only while a phone lies in each of the two slots, when a node is dropped and also when a slot
/// fills, so that a line untangled before the second phone goes in is seen as solved. Only threads between two movable nodes count;
/// a thread with a fixed end is an obstacle, and a movable thread across one reports the fixed node where they meet.
/// </summary>
public sealed class PhonelineLevelManager : FeelingsWebConnectionManager
{
    public required BoolVariable PhoneInLeftSlot { get; set; }
    public required BoolVariable PhoneInRightSlot { get; set; }

    /// <summary>Written at every judgement: a thread to solve crosses a fixed one.</summary>
    public required BoolVariable DeadZoneOverlap { get; set; }

    /// <summary>The node at which a thread to solve meets a fixed thread, once per judgement.</summary>
    public EngineEvent<Transform> ProblemNode { get; } = new();

    /// <summary>The web is solved.</summary>
    public EngineEvent HasNoCollisionsEvent { get; } = new();

    public bool BothPhonesIn => PhoneInLeftSlot.RuntimeValue && PhoneInRightSlot.RuntimeValue;

    public override void CheckWin()
    {
        if (!BothPhonesIn)
            return;

        DeadZoneOverlap.RuntimeValue = CollisionWithDeadZone();
        base.CheckWin();
    }

    /// <summary>Every node draws its threads first, so that a web shown for the first time fades in whole.</summary>
    public override void FadeConnections(bool fadeIn)
    {
        foreach (var node in GetAllInChildren<PhoneLineNode>())
            node.UpdateAllConnections();
        base.FadeConnections(fadeIn);
    }

    protected override int GetCollisionCount() =>
        ConnectionTable.Values.Count(connection => connection.NeedsToBeSolved && connection.HasCollision);

    protected override void OnStart()
    {
        HasNoCollisions.AddListener(HasNoCollisionCallback, Lifetime);
        PhoneInLeftSlot.OnValueChanged += JudgeWhenFilled;
        PhoneInRightSlot.OnValueChanged += JudgeWhenFilled;
    }

    protected override void OnDestroy()
    {
        PhoneInLeftSlot.OnValueChanged -= JudgeWhenFilled;
        PhoneInRightSlot.OnValueChanged -= JudgeWhenFilled;
    }

    private void JudgeWhenFilled()
    {
        if (ConnectionTable.Count > 0)
            CheckWin();
    }

    private bool CollisionWithDeadZone()
    {
        foreach (var connection in ConnectionTable.Values)
        {
            if (connection.NeedsToBeSolved && connection.HasCollisionWithDeadZone(out var node) && node is not null)
            {
                ProblemNode.Invoke(node);
                return true;
            }
        }

        return false;
    }

    private void HasNoCollisionCallback()
    {
        HasNoCollisionsEvent.Invoke();
        ShowCrossings(false);
        foreach (var node in GetAllInChildren<PhoneLineNode>(includeInactive: true))
            node.StateLockedToSolvedState = true;
    }
}
