using Korvani.Common.Gameplay.Movement;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E8.HungryFish;

/// <summary>
/// One hungry fish, hungry for one letter: tapped, it is chosen and follows the finger, says its letter in a speech bubble as it sets off,
/// eats the bubbles it swims into through the game, and swims up out of the water when it is full.
/// </summary>
public sealed class HungryFishCreature : BaseBehaviour, ITriggerEnter, ITriggerExit
{
    public const string Button = nameof(Button);
    public const string Inactive = nameof(Inactive);
    public const string Swimming = nameof(Swimming);
    public const string SpeechBubble = nameof(SpeechBubble);
    public const string Eating = nameof(Eating);
    public const string HappyEnd = nameof(HappyEnd);

    private const float SwimAwaySeconds = 5;
    private const float InactiveAlpha = 0.55f;

    private bool _isBubbleActive;
    private SceneObject? _previousCollidedSceneObject;

    public required MinigameTutorial Tutorial { get; set; }

    public float WaitBeforeDisappearing { get; set; } = 1;

    public required HungryFishController GameController { get; set; }

    public required TouchFollower TouchFollower { get; set; }

    public required Animator Animator { get; set; }

    public float BubbleDuration { get; set; } = 2.5f;

    public required TextRenderer BubbleText { get; set; }

    /// <summary>The speech bubble, shown while "SpeechBubble" is on.</summary>
    public required SceneObject BubbleObject { get; set; }

    /// <summary>The picture that fades while another fish plays.</summary>
    public required SpriteRenderer Body { get; set; }

    public bool IsSelected { get; private set; }

    public bool IsFinished { get; private set; }

    public string ValidLetter { get; set; } = "";

    public AudioClip? AudioClip { get; set; }

    public EngineEvent OnSwimmingHasBegun { get; } = new();

    public bool IsBubbleShown => _isBubbleActive;

    public void Select()
    {
        if (!GameController.AllowFishSelection || IsFinished || IsSelected)
            return;
        SetLook(button: false, inactive: false);
        IsSelected = true;
        TouchFollower.AllowFollowing = true;
        GameController.SelectFish(this);
        if (Tutorial.TutorialCompleted.Value)
            GameController.PlayFishLetterHelp();
    }

    public void StartSwimming()
    {
        if (IsFinished)
            return;
        Animator.SetBool(Swimming, true);
        OnSwimmingHasBegun.Invoke();
        if (!_isBubbleActive)
            ShowLetter(Lifetime).Forget();
    }

    public void StopSwimming() => Animator.SetBool(Swimming, false);

    /// <summary>The fish has turned round: its letter keeps reading the right way.</summary>
    public void FlipSides() => BubbleText.Transform.LocalScale = BubbleText.Transform.LocalScale * new Vector3(-1, 1, -1);

    public void OnTriggerEnter(Collider other)
    {
        if (IsFinished || other.SceneObject == _previousCollidedSceneObject)
            return;
        _previousCollidedSceneObject = other.SceneObject;
        if (other.SceneObject.Tag == GameController.BubbleTag && other.GetInParent<HungryFishBubble>() is { } bubble)
            Meet(bubble);
        else if (other.SceneObject.Tag == GameController.ObstacleTag)
            GameController.OnCollisionWithObstacle(other.Transform);
    }

    public void OnTriggerExit(Collider other) => _previousCollidedSceneObject = null;

    public void SetToInactive() => SetLook(button: true, inactive: true);

    public void SetToButton() => SetLook(button: true, inactive: false);

    /// <summary>A full fish stops following the finger at once, also while its last line plays.</summary>
    public void StopFollowing()
    {
        TouchFollower.AllowFollowing = false;
        StopSwimming();
    }

    public async Task SwimAway(float yValue, CancellationToken token)
    {
        IsFinished = true;
        Animator.SetTrigger(HappyEnd);
        StopFollowing();
        await Wait.Seconds(WaitBeforeDisappearing * 0.5f, token);
        await Transform.TweenPositionY(yValue - 1, SwimAwaySeconds).KillWith(this).WaitAsync(token);
        SetLook(button: true, inactive: true);
    }

    protected override void OnCreate()
    {
        if (!TouchFollower.IsFacingRightByDefault)
            FlipSides();
        TouchFollower.AllowFollowing = false;
        SetLook(button: true, inactive: false);
    }

    private void Meet(HungryFishBubble bubble)
    {
        if (bubble.IsPopped)
            return;
        if (string.Equals(bubble.Value.ToLowerInvariant(), ValidLetter.ToLowerInvariant(), StringComparison.Ordinal))
        {
            GameController.OnCorrectBubble(this, bubble, Lifetime).Forget();
            Animator.SetTrigger(Eating);
        }
        else
        {
            GameController.OnWrongBubble(this, bubble, Lifetime).Forget();
        }
    }

    private async Task ShowLetter(CancellationToken token)
    {
        BubbleText.Text = ValidLetter;
        _isBubbleActive = true;
        SetBubble(true);
        await Wait.Seconds(BubbleDuration, token);
        SetBubble(false);
        _isBubbleActive = false;
    }

    private void SetBubble(bool shown)
    {
        Animator.SetBool(SpeechBubble, shown);
        BubbleObject.SetActive(shown);
    }

    private void SetLook(bool button, bool inactive)
    {
        Animator.SetBool(Button, button);
        Animator.SetBool(Inactive, inactive);
        Body.Color = Body.Color with { A = inactive ? InactiveAlpha : 1 };
    }
}
