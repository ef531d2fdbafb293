using Korvani.Episodes.MiniGames.Alphabet;

namespace Korvani.Episodes.E8.BouncyLetters;

/// <summary>
/// One of the two hungry wolverines: the big one eats capital letters, the small one small letters. It judges a box let go in its
/// mouth once: a right one is eaten, a wrong one bounces back to its rope. Tapped, it says again which letter it wants.
/// </summary>
public sealed class BouncyLetterWolverine : Behaviour, ITriggerStay
{
    public required BouncyLettersGameController GameController { get; set; }

    public required BouncyLetterAudioController AudioController { get; set; }

    public E8Letter? LetterToEat { get; set; }

    public bool IsUpper { get; set; }

    public required Animator Animator { get; set; }

    public required SceneObject SpeechBubble { get; set; }

    public required TextRenderer SpeechBubbleText { get; set; }

    public bool HasBeenFed { get; set; }

    public string WantedText => LetterToEat is null ? "" : IsUpper ? LetterToEat.UpperCaseLetter : LetterToEat.LowerCaseLetter;

    public void OnTap()
    {
        if (HasBeenFed)
            return;
        GameController.ResetCancellationToken();
        AudioController.PlaySeparateAnnouncements(GameController.AudioCancellationToken, enableSpeechBubble: true, [SceneObject]).Forget();
    }

    public void OnTriggerStay(Collider other) => HandleFedLetter(other);

    public void EnableSpeechBubble()
    {
        SpeechBubbleText.Text = WantedText;
        SpeechBubble.SetActive(true);
        SpeechBubble.Transform.LocalScale = new Vector3(0.01f);
        SpeechBubble.Transform.TweenScale(1, 0.3f).WithEase(Easing.OutBack).KillWith(this);
        Engine.Tweening.Tweens.After(this, 3, () => SpeechBubble.SetActive(false)).KillWith(this);
    }

    public void StopSpeaking() => Animator.SetBool(PuppetMoves.Speaking, false);

    private void HandleFedLetter(Collider? other)
    {
        if (other?.SceneObject.Get<BouncyLettersLetterDraggable>() is not
            {
                HasBeenDropped: true, HasCollidedWithWolverine: false,
                IsEaten: false
            } box)
            return;
        box.HasCollidedWithWolverine = true;
        if (box.Letter == LetterToEat && box.IsUpper == IsUpper)
            HandleCorrectLetter(box);
        else
            HandleIncorrectLetter(box);
    }

    private void HandleCorrectLetter(BouncyLettersLetterDraggable box)
    {
        Animator.SetTrigger(PuppetMoves.PositiveReaction);
        GameController.IncreaseCorrectLettersFed(box, this);
    }

    /// <summary>Judged once: the box bounces back to its rope, where it may be tried again.</summary>
    private void HandleIncorrectLetter(BouncyLettersLetterDraggable box)
    {
        Animator.SetTrigger(PuppetMoves.NegativeReaction);
        box.BounceBack();
        box.HasCollidedWithWolverine = false;
        GameController.IncreaseIncorrectLetterFed();
    }
}
