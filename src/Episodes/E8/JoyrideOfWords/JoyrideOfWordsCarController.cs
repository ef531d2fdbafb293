namespace Korvani.Episodes.E8.JoyrideOfWords;

/// <summary>Something on the road. A car on the ground meets its crash collider first, a jumping car its jump-over collider.</summary>
public sealed class JoyrideOfWordsObstacle : Behaviour
{
    public required Collider CrashCollider { get; set; }

    public required Collider JumpoverCollider { get; set; }
}

/// <summary>
/// Zuze, the little car. Standing, it takes the pictures whose words fit the round and shakes off the others; driving, it crashes
/// into what lies on the road or jumps over it. Its speech bubble shows the letter, and Zuze says the letter's sound.
/// </summary>
public sealed class JoyrideOfWordsCarController : BaseBehaviour, ITriggerStay, ITriggerEnter
{
    public const int NumberOfObstacles = 3;
    public const float TimeToReEnableJumpingandCrashing = 2;
    private const float BubbleSeconds = 0.35f;

    private readonly List<string> _iconsToFeed = [];
    private bool _isFirstCorrectIcon = true;
    private JoyrideOfWordsObstacle? _currentCollidedObstacle;
    private bool _hasCrashed;
    private bool _hasJumpedOver;

    public required JoyrideOfWordsGameController GameController { get; set; }

    public required JoyrideOfWordsTransitionController TransitionController { get; set; }

    public required JoyrideOfWordsAudioController AudioController { get; set; }

    public required Animator Animator { get; set; }

    public required ParticleEmitter PositiveReactionParticleSystem { get; set; }

    public required ParticleEmitter NegativeReactionParticleSystem { get; set; }

    public required ParticleEmitter FakeItemsSpawnParticleSystem { get; set; }

    /// <summary>The luggage on the car's roof, shown once the first right picture is aboard.</summary>
    public required SceneObject FakeItems { get; set; }

    public required SceneObject SpeechBubble { get; set; }

    public required TextRenderer SpeechBubbleText { get; set; }

    public float TimeToShowSpeechBubble { get; set; } = 2;

    public required Collider JumpTapCollider { get; set; }

    /// <summary>The part of the car that leaves the ground in a jump, with the car's trigger.</summary>
    public required Transform Body { get; set; }

    public float JumpHeight { get; set; } = 2.6f;

    public float JumpSeconds { get; set; } = 1.1f;

    public EngineEvent OnIncorrectItemDrag { get; } = new();

    public EngineEvent OnCorrectItemDrag { get; } = new();

    /// <summary>Pictures are judged only while the car stands.</summary>
    public bool CanCollideWithIcon { get; set; } = true;

    public int NumberOfObstaclesPassed { get; private set; }

    public bool IsBubbleShown { get; private set; }

    /// <summary>How far through the jump the car is, from 0 to 1; 0 on the ground.</summary>
    public float JumpProgress { get; private set; }

    public void AddItemToFeedToList(string itemToAdd) => _iconsToFeed.Add(itemToAdd);

    public void ClearItemToFeedList() => _iconsToFeed.Clear();

    public string? GetFirstItemFromList() => _iconsToFeed.Count > 0 ? _iconsToFeed[0] : null;

    public string[] GetItemsFromList() => [.. _iconsToFeed];

    public bool IsInJumpAnimation() => JumpProgress > 0;

    /// <summary>Tapped while standing in a letter round: Zuze says the letter.</summary>
    public void ActivateSpeechBubble()
    {
        if (TransitionController.ShouldDrive || !GameController.IsInLetterStages())
            return;
        ShowSpeechBubble();
        AnnounceLetterVoiceLine(Lifetime).Forget();
    }

    /// <summary>
    /// Shows the bubble with the letter, and Zuze says it unless the sentence of the second half is being said; she says it after
    /// what is being said, such as her own "Yippee!" for the jump just made.
    /// </summary>
    public void ActivateSpeechBubbleAsync()
    {
        ShowSpeechBubble();
        if (!(GameController.IsTutorialActive() && GameController.IsPlayingStateChangeVoiceLine))
            AnnounceLetterAfterWhatIsSaid(Lifetime).Forget();
    }

    private async Task AnnounceLetterAfterWhatIsSaid(CancellationToken token)
    {
        await VoiceTurns.Quiet(token);
        await AudioController.AnnounceLetterZuze(token);
    }

    /// <summary>The bubble closes and opens again with the letter as the rounds now show it.</summary>
    public async Task ChangeSpeechBubbleLetter(CancellationToken token)
    {
        if (IsBubbleShown)
        {
            IsBubbleShown = false;
            await SpeechBubble.Transform.TweenScale(0.01f, BubbleSeconds).KillWith(this).WaitAsync(token);
        }

        ActivateSpeechBubbleAsync();
    }

    public void HideSpeechBubble()
    {
        if (!IsBubbleShown)
            return;
        IsBubbleShown = false;
        SpeechBubble.Transform.TweenScale(0.01f, BubbleSeconds).KillWith(this).OnComplete(() => SpeechBubble.SetActive(IsBubbleShown));
    }

    public void SetSpeechBubbleLetter()
    {
        var letter = GameController.AreaLetter;
        SpeechBubbleText.Text = GameController.CurrentStage == JoyrideOfWordsGameController.Stage.FirstLetterStage ? letter.UpperCaseLetter
            : letter.LowerCaseLetter;
    }

    /// <summary>Zuze says the letter and looks as if speaking for a while; it stops looking so however the line ends.</summary>
    public async Task AnnounceLetterVoiceLine(CancellationToken token)
    {
        if (GameController.IsPlayingStateChangeVoiceLine)
            return;
        Animator.SetBool("Speaking", true);
        try
        {
            AudioController.ResetAudioCancellationToken();
            await AudioController.Voice.Hear(AudioController.AnnounceLetterZuze);
            await Wait.Seconds(TimeToShowSpeechBubble * 0.5f, token);
        }
        finally
        {
            Animator.SetBool("Speaking", false);
        }
    }

    /// <summary>Leaves the ground; the car is high enough to clear an obstacle for the middle half of the jump.</summary>
    public void Jump()
    {
        if (IsInJumpAnimation())
            return;
        JumpAsync(Lifetime).Forget();
    }

    public void OnTriggerStay(Collider other) => CheckIfCollidedWithIcon(other);

    public void OnTriggerEnter(Collider other) => CheckIfCollidedOrJumpedOverObstacle(other);

    public void DeactivateSpeechBubble() => HideSpeechBubble();

    /// <summary>A picture let go over the standing car is judged once: aboard if its word fits the round, shaken off if not.</summary>
    private void CheckIfCollidedWithIcon(Collider other)
    {
        if (other.SceneObject.Get<JoyrideOfWordsIconDraggable>() is not { } icon)
            return;
        if (!CanCollideWithIcon || IsInJumpAnimation() || !icon.IsDropped || icon.HasCollidedWithCar || icon.IsReturning || !other.Enabled)
            return;
        icon.HasCollidedWithCar = true;
        HandleIcon(icon);
    }

    private void HandleIcon(JoyrideOfWordsIconDraggable icon)
    {
        if (_iconsToFeed.Contains(icon.WordName, StringComparer.Ordinal))
            HandleCorrectIcon(icon);
        else
            HandleIncorrectIcon();
    }

    /// <summary>The first of an obstacle's two colliders to meet the car decides: a crash, or a jump over it.</summary>
    private void CheckIfCollidedOrJumpedOverObstacle(Collider other)
    {
        if (other.SceneObject.GetInParent<JoyrideOfWordsObstacle>() is not { } obstacle)
            return;
        if (obstacle == _currentCollidedObstacle)
            return;
        _currentCollidedObstacle = obstacle;
        if (++NumberOfObstaclesPassed >= NumberOfObstacles)
        {
            JumpTapCollider.Enabled = false;
            NumberOfObstaclesPassed = 0;
        }

        if (other == obstacle.CrashCollider)
            HandleCrash(obstacle);
        else if (other == obstacle.JumpoverCollider)
            HandleJumpOver(obstacle);
    }

    private void HandleCorrectIcon(JoyrideOfWordsIconDraggable icon)
    {
        icon.SceneObject.SetActive(false);
        Animator.SetTrigger("PositiveReaction");
        // A picture that reaches her while the example is shown was let go as the board took the touch away, not by the child: her
        // joy is left out rather than cutting "For example:" as it begins.
        if (!GameController.IsShowingExample)
        {
            AudioController.ResetAudioCancellationToken();
            AudioController.PlayZuzePositiveReaction(AudioController.AudioCt).Forget();
        }
        PositiveReactionParticleSystem.Play();
        SpawnFakeItems(Lifetime, PositiveReactionParticleSystem.Duration).Forget();
        GameController.IncreaseNumberOfCorrectlyFedLetters();
        OnCorrectItemDrag.Invoke();
    }

    private void HandleIncorrectIcon()
    {
        Animator.SetTrigger("NegativeReaction");
        AudioController.ResetAudioCancellationToken();
        AudioController.PlayZuzeNegativeReaction(AudioController.AudioCt).Forget();
        NegativeReactionParticleSystem.Play();
        OnIncorrectItemDrag.Invoke();
    }

    private void HandleCrash(JoyrideOfWordsObstacle obstacle)
    {
        if (_hasCrashed || _hasJumpedOver)
            return;
        _hasCrashed = true;
        (obstacle.CrashCollider.Enabled, obstacle.JumpoverCollider.Enabled) = (false, false);
        TransitionController.DecreaseSpeed();
        ReactAtObstacle(AudioController.PlayZuzeNegativeReaction);
        Animator.SetTrigger("Bumping");
        ReEnableJumpingAndCrashing(Lifetime, obstacle).Forget();
    }

    private void HandleJumpOver(JoyrideOfWordsObstacle obstacle)
    {
        if (_hasCrashed || _hasJumpedOver)
            return;
        _hasJumpedOver = true;
        (obstacle.CrashCollider.Enabled, obstacle.JumpoverCollider.Enabled) = (false, false);
        ReactAtObstacle(AudioController.PlayZuzePositiveReaction);
        TransitionController.IncreaseSpeed(TransitionController.TimeToWaitBeforeNormalizingSpeed, isTutorial: false);
        Animator.SetTrigger("PositiveReaction");
        ReEnableJumpingAndCrashing(Lifetime, obstacle).Forget();
    }

    /// <summary>
    /// Zuze's word at an obstacle, jumped or not, leaves alone what is being said: her joy at a jump cut off Ruro's "Brilliant, all
    /// aboard! Off we go!".
    /// </summary>
    private void ReactAtObstacle(Func<CancellationToken, Task> reaction)
    {
        if (AudioSource.IsAnyPlaying(static clip => clip is Line))
            return;
        AudioController.ResetAudioCancellationToken();
        reaction(AudioController.AudioCt).Forget();
    }

    /// <summary>Two seconds after the first contact the obstacle is armed again, and it leaves the road.</summary>
    public async Task ReEnableJumpingAndCrashing(CancellationToken token, JoyrideOfWordsObstacle obstacle)
    {
        await Wait.Seconds(TimeToReEnableJumpingandCrashing, token);
        (_hasCrashed, _hasJumpedOver) = (false, false);
        (obstacle.CrashCollider.Enabled, obstacle.JumpoverCollider.Enabled) = (true, true);
        obstacle.SceneObject.SetActive(false);
        _currentCollidedObstacle = null;
    }

    /// <summary>The first right picture of the game brings the luggage onto the roof.</summary>
    public async Task SpawnFakeItems(CancellationToken token, float waitTime)
    {
        if (!_isFirstCorrectIcon)
            return;
        _isFirstCorrectIcon = false;
        await Wait.Seconds(waitTime, token);
        FakeItemsSpawnParticleSystem.Play();
        FakeItems.SetActive(true);
    }

    /// <summary>Shows the bubble with the letter as the round asks for it; between rounds the bubble stays away.</summary>
    public void ShowSpeechBubble()
    {
        if (!GameController.IsInLetterStages())
            return;
        SetSpeechBubbleLetter();
        if (IsBubbleShown)
            return;
        IsBubbleShown = true;
        SpeechBubble.SetActive(true);
        SpeechBubble.Transform.LocalScale = new Vector3(0.01f);
        SpeechBubble.Transform.TweenScale(1, BubbleSeconds).WithEase(Easing.OutBack).KillWith(this);
    }

    private async Task JumpAsync(CancellationToken token)
    {
        try
        {
            for (var elapsed = 0f; elapsed < JumpSeconds; elapsed += Time.DeltaTime)
            {
                JumpProgress = Math.Max(elapsed / JumpSeconds, 0.001f);
                Body.LocalPosition = new Vector3(0, JumpHeight * 4 * JumpProgress * (1 - JumpProgress), 0);
                await Wait.NextFrame(token);
            }
        }
        finally
        {
            JumpProgress = 0;
            Body.LocalPosition = Vector3.Zero;
        }
    }
}
