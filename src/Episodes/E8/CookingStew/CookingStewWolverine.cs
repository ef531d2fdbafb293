namespace Korvani.Episodes.E8.CookingStew;

/// <summary>The wolverine at the pot, who shows the stew's letter in a speech bubble: the capital for the first words, the
/// small letter after.</summary>
public sealed class CookingStewWolverine : Behaviour
{
    public required SceneObject SpeechBubble { get; set; }

    public required TextRenderer SpeechBubbleText { get; set; }

    public required CookingStewGameController GameController { get; set; }

    public required CookingStewAudioController AudioController { get; set; }

    public required Animator Animator { get; set; }

    public void AnnounceLetter(bool withAudio)
    {
        var letter = GameController.Letter;
        SpeechBubbleText.Text = GameController.Stage == CookingStewGameController.CurrentStage.Second ? letter.LowerCaseLetter
            : letter.UpperCaseLetter;
        SpeechBubble.SetActive(true);
        SpeechBubble.Transform.LocalScale = new Vector3(0.01f);
        SpeechBubble.Transform.TweenScale(1, 0.3f).WithEase(Easing.OutBack).KillWith(this);
        if (withAudio)
            AudioController.AnnounceWolverineLetter();
    }

    public void StartStopSpeaking(bool shouldSpeak) => Animator.SetBool(PuppetMoves.Speaking, shouldSpeak);
}
