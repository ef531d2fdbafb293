/*
 * Holds the dialogue state that QuestCharacter branches on and shows the object that belongs to
 * it. SetState swaps the objects and SetVisibilityState plays the appear or disappear animation;
 * neither calls the other, so hiding the bubble takes both. The reward icon follows OpenCrystals
 * from OnStart until OnDestroy.
 */
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.General.Quests.Characters;

/// <summary>
/// A quest normally passes through these from top to bottom; declining leads from Offer back to
/// Idle.
/// </summary>
public enum ThoughtBubbleState
{
    Idle = 0,
    Offer = 1,
    Active = 2,
    Completed = 3,
    Hidden = 4,
}

/// <summary>Shows what a quest giver wants, and how far the quest has come.</summary>
public sealed class QuestThoughtBubble : Behaviour
{
    /// <summary>
    /// Starts as false, so hiding a bubble that was never shown triggers no animation.
    /// </summary>
    private bool _isVisible;

    public required SpriteRenderer QuestIcon { get; set; }
    public required SpriteRenderer ActiveQuestIcon { get; set; }
    public required Animator SpeechBubbleAnimator { get; set; }
    public string SpeechBubbleSpawnParameter { get; set; } = PuppetMoves.Appear;
    public string SpeechBubbleDespawnParameter { get; set; } = PuppetMoves.Disappear;

    /// <summary>How many crystal shards can still be earned.</summary>
    public required IntVariable OpenCrystals { get; set; }

    public required SceneObject QuestIdle { get; set; }
    public required SceneObject QuestQuestion { get; set; }
    public required SceneObject QuestActive { get; set; }
    public required SceneObject QuestDeliverable { get; set; }
    public required SceneObject RewardShardIcon { get; set; }
    public required SceneObject RewardNoShardIcon { get; set; }
    public ThoughtBubbleState State { get; private set; }

    /// <summary>
    /// Decides both which reward icon is shown and whether QuestCharacter pays out a shard, so the
    /// two follow the same rule.
    /// </summary>
    public bool CanEarnCrystal => OpenCrystals.RuntimeValue > 0;

    public Transform QuestIconTransform => QuestIcon.Transform;

    public void SetState(ThoughtBubbleState state)
    {
        State = state;
        // At most one of the four objects is on; Hidden matches none and so turns them all off.
        QuestIdle.SetActive(state == ThoughtBubbleState.Idle);
        QuestQuestion.SetActive(state == ThoughtBubbleState.Offer);
        QuestActive.SetActive(state == ThoughtBubbleState.Active);
        QuestDeliverable.SetActive(state == ThoughtBubbleState.Completed);
    }

    public void SetVisibilityState(bool visible)
    {
        // Without this check, a repeated call would set the trigger again and replay the
        // animation.
        if (visible == _isVisible)
            return;

        _isVisible = visible;
        SpeechBubbleAnimator.SetTrigger(visible ? SpeechBubbleSpawnParameter : SpeechBubbleDespawnParameter);
    }

    public void SetSprite(Sprite? sprite) => QuestIcon.Sprite = ActiveQuestIcon.Sprite = sprite;

    public void SetCorrectRewardIcon()
    {
        RewardShardIcon.SetActive(CanEarnCrystal);
        RewardNoShardIcon.SetActive(!CanEarnCrystal);
    }

    protected override void OnStart()
    {
        OpenCrystals.OnValueChanged += SetCorrectRewardIcon;
        // The subscription only covers later changes, so the value already there needs this first
        // call.
        SetCorrectRewardIcon();
    }

    /// <summary>
    /// The variable can outlive this bubble and would otherwise go on calling a destroyed one.
    /// </summary>
    protected override void OnDestroy() => OpenCrystals.OnValueChanged -= SetCorrectRewardIcon;
}
