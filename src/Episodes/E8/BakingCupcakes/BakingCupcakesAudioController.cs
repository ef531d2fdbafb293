using Korvani.Common.Services.Audio;
using Korvani.Episodes.MiniGames.Alphabet;

namespace Korvani.Episodes.E8.BakingCupcakes;

/// <summary>
/// Everything said at the bowl and the cupcake. All lines share one voice token: a line that renews it cuts the one before. The letter
/// sentences put the letter's sound, never its name, between their opening and closing.
/// </summary>
public sealed class BakingCupcakesAudioController : Behaviour
{
    public required BakingCupcakesGameController GameController { get; set; }

    public required BakingCupcakesTutorialAndHelp TutorialAndHelp { get; set; }

    public required BakingCupcakesRhymeWizardController RhymeWizard { get; set; }

    /// <summary>The wizard's voice, in which the letter's sound is said.</summary>
    public required Voice LetterVoice { get; set; }

    public required AudioPlayer UppercaseLetterAudioPlayer { get; set; }

    public required AudioPlayer LowercaseLetterAudioPlayerVersion1 { get; set; }

    public required AudioPlayer LowercaseLetterAudioPlayerVersion2 { get; set; }

    public required AudioPlayer AreaLetterAudioPlayer { get; set; }

    public required AudioPlayer BeginnenAudioPlayer { get; set; }

    public required AudioPlayer ZuHoerenIst { get; set; }

    public required AudioPlayer Hoeren { get; set; }

    public required AudioPlayer AnfangenZurSchuessel { get; set; }

    public required AudioPlayer ZuHoerenIstZurSchuessel { get; set; }

    public required AudioPlayer WieInAudioPlayer { get; set; }

    public required AudioPlayer ExampleWordAudioPlayer { get; set; }

    public required AudioPlayer ZudiAreaLetterAudioPlayer { get; set; }

    public required AudioPlayer IconAudioPlayer { get; set; }

    public required AudioPlayer RuroNegativeReaction { get; set; }

    public required AudioPlayer RuroNegativeFeedback { get; set; }

    public required AudioPlayer RuroPositiveFeedbackPlayer { get; set; }

    public required AudioPlayer ThreeIncorrectItemsZudiTapAudioPlayer { get; set; }

    public required AudioPlayer StirringAudioPlayer { get; set; }

    public required AudioPlayer StirringEndAudioPlayer { get; set; }

    public required AudioPlayer CupcakeFrostingAudioPlayer { get; set; }

    public required AudioPlayer CreamStartAudioPlayer { get; set; }

    public required AudioPlayer ToppingStartAudioPlayer { get; set; }

    public required AudioPlayer FrostingInactivityAudioPlayer { get; set; }

    public required AudioPlayer DoneButtonHelpAudioPlayer { get; set; }

    public required AudioPlayer FifteenSecondsInactivityAudioPlayer { get; set; }

    public required AudioPlayer HelpNotIe { get; set; }

    public required AudioPlayer HelpIe { get; set; }

    public required AudioPlayer TutorialDragHelpAudioPlayer { get; set; }

    public required AudioPlayer TutorialLetterAnnouncementIe { get; set; }

    public required AudioPlayer TutorialLetterAnnouncementNotIe { get; set; }

    public required AudioPlayer EndVoiceLine { get; set; }

    public VoiceToken Voice { get; private set; } = null!;

    private VoiceTurns _stages = null!;

    public CancellationToken AudioCt => Voice.Current;

    public void ResetAudioCancellationToken() => Voice.Renew();

    public void SetAreaLetter(E8Letter letter)
    {
        AreaLetterAudioPlayer.AudioClips = [letter.AudioClip.By(LetterVoice)];
        ZudiAreaLetterAudioPlayer.AudioClips = [letter.AudioClip.By(LetterVoice)];
    }

    public Task AnnounceUppercaseLetter(CancellationToken token, bool showSpeechBubble) => AudioService.Sentence(async () =>
    {
        await UppercaseLetterAudioPlayer.PlayRandomAudioAsync(token);
        if (showSpeechBubble)
            RhymeWizard.ShowSpeechBubble();
        await AreaLetterAudioPlayer.PlayRandomAudioAsync(token);
        await BeginnenAudioPlayer.PlayRandomAudioAsync(token);
    });

    /// <summary>One of two sentences, each with its own closing; the bubble changes to the small letter as the sound is said.</summary>
    public Task AnnounceLowercaseLetter(CancellationToken token, bool changeSpeechBubbleLetter) => AudioService.Sentence(async () =>
    {
        var first = Rng.Range(0, 2) == 0;
        await (first ? LowercaseLetterAudioPlayerVersion1 : LowercaseLetterAudioPlayerVersion2).PlayRandomAudioAsync(token);
        if (changeSpeechBubbleLetter)
            RhymeWizard.ChangeLetterOnStateChange(Lifetime).Forget();
        await AreaLetterAudioPlayer.PlayRandomAudioAsync(token);
        await (first ? ZuHoerenIst : Hoeren).PlayRandomAudioAsync(token);
    });

    public Task AnnounceExampleWord(AudioClip exampleWord, CancellationToken token) => AudioService.Sentence(async () =>
    {
        await WieInAudioPlayer.PlayRandomAudioAsync(token);
        await ExampleWordAudioPlayer.PlayAudioClipAsync(exampleWord, token);
    });

    public Task AnnounceIcon(CancellationToken token, AudioClip audioClip) => IconAudioPlayer.PlayAudioClipAsync(audioClip, token);

    public Task AnnounceZudiAreaLetter(CancellationToken token) => ZudiAreaLetterAudioPlayer.PlayRandomAudioAsync(token);

    public Task AnnounceRuroNegativeReactionOrFeedback(CancellationToken token) =>
        (Rng.Range(0, 2) == 0 ? RuroNegativeFeedback : RuroNegativeReaction).PlayRandomAudioAsync(token);

    public Task AnnounceZudiTapOnIncorrectItem(CancellationToken token) =>
        ThreeIncorrectItemsZudiTapAudioPlayer.PlayRandomAudioAsync(token);

    public Task RuroPositiveFeedback(CancellationToken token) => RuroPositiveFeedbackPlayer.PlayRandomAudioAsync(token);

    public Task AnnounceStirring(CancellationToken token) => StirringAudioPlayer.PlayRandomAudioAsync(token);

    public void AnnounceStirringEnd() => InTurn(StirringEndAudioPlayer.PlayRandomAudioAsync).Forget();

    public Task AnnounceCupcakeFrosting(CancellationToken token) => CupcakeFrostingAudioPlayer.PlayRandomAudioAsync(token);

    public Task AnnounceStartOfCream(CancellationToken token) => CreamStartAudioPlayer.PlayRandomAudioAsync(token);

    public Task AnnounceStartOfTopping(CancellationToken token) => ToppingStartAudioPlayer.PlayRandomAudioAsync(token);

    public Task AnnounceFrostingInactivityHelp(CancellationToken token) => FrostingInactivityAudioPlayer.PlayRandomAudioAsync(token);

    public Task AnnounceDoneButtonInactivityHelp(CancellationToken token) => DoneButtonHelpAudioPlayer.PlayRandomAudioAsync(token);

    public Task AnnounceFifteenSecondsInactivityVoiceLine(CancellationToken token) =>
        FifteenSecondsInactivityAudioPlayer.PlayRandomAudioAsync(token);

    public Task AnnounceEndVoiceLine(CancellationToken token) => EndVoiceLine.PlayRandomAudioAsync(token);

    /// <summary>The help sentence: the begins-with form only while the rounds want beginnings.</summary>
    public void AnnounceHelp()
    {
        ResetAudioCancellationToken();
        var begins = GameController.CurrentStageValue == CurrentStage.FirstLetterStage && GameController.isUpperCase;
        PlayInOrder(begins ? [HelpNotIe, AreaLetterAudioPlayer, AnfangenZurSchuessel]
            : [HelpIe, AreaLetterAudioPlayer, ZuHoerenIstZurSchuessel], AudioCt).Forget();
    }

    /// <summary>The tutorial's drag line; its step completes after it, cut or not.</summary>
    public void AnnounceTutorialDragHelp()
    {
        ResetAudioCancellationToken();
        TutorialDragHelpAudioPlayer.PlayRandomAudioAsync(AudioCt).Forget();
    }

    /// <summary>The tutorial's letter sentence and the example word; the step completes after them, whatever cut them.</summary>
    public void AnnounceTutorialLetter()
    {
        ResetAudioCancellationToken();
        AudioPlayer[] players = GameController.IsSpecialLetter
            ? [TutorialLetterAnnouncementIe, AreaLetterAudioPlayer, ZuHoerenIst]
            : [TutorialLetterAnnouncementNotIe, AreaLetterAudioPlayer, BeginnenAudioPlayer];
        TutorialAndHelp.DetermineLetterAnnouncementDuration(players);
        TutorialLetterAsync(players).Forget();
    }

    /// <summary>
    /// Says a stage's line once what is being said, and the stages' lines asked for before it, have been said: a quick child stirs the
    /// dough or taps the tick while "Now stir!" or the cream's or the toppings' task is still said, and the next stage's line would
    /// cut it off. Ends when the line has been said, or cut by a later one.
    /// </summary>
    public Task InTurn(Func<CancellationToken, Task> line) => _stages.Say(_ =>
    {
        ResetAudioCancellationToken();
        return line(AudioCt);
    });

    protected override void OnCreate()
    {
        Voice = new VoiceToken(Lifetime);
        _stages = new VoiceTurns(Lifetime);
    }

    /// <summary>What goes into the bowl, and an example, while the pictures cannot be picked up: a picture's
    /// word would cut it off.</summary>
    private async Task TutorialLetterAsync(AudioPlayer[] players)
    {
        using var _ = GameController.SwitchedOffIcons();
        try
        {
            await Voice.Hear(token => AudioService.Sentence(async () =>
            {
                await players[0].PlayRandomAudioAsync(token);
                RhymeWizard.ShowSpeechBubble();
                await players[1].PlayRandomAudioAsync(token);
                await players[2].PlayRandomAudioAsync(token);
            }));
            RhymeWizard.ShowSpeechBubble();
            await GameController.ShowExampleWord(AudioCt);
        }
        finally
        {
            if (!Lifetime.IsCancellationRequested)
                TutorialAndHelp.EndLetterAnnouncementStep();
        }
    }

    /// <summary>The parts of one sentence, each said by a player of its own.</summary>
    private static Task PlayInOrder(AudioPlayer[] players, CancellationToken token) => AudioService.Sentence(async () =>
    {
        foreach (var player in players)
            await player.PlayRandomAudioAsync(token);
    });
}

/// <summary>The rhyme wizard, who shows the letter in a speech bubble and says its sound when tapped.</summary>
public sealed class BakingCupcakesRhymeWizardController : Behaviour
{
    private const float DelayForStoppingSpeakAnimation = 0.1f;
    private const float BubbleSeconds = 0.35f;

    public required SceneObject SpeechBubble { get; set; }

    public required TextRenderer SpeechBubbleText { get; set; }

    public required Animator Animator { get; set; }

    public required BakingCupcakesGameController GameController { get; set; }

    public required BakingCupcakesAudioController AudioController { get; set; }

    public bool IsBubbleShown { get; private set; }

    public void ShowSpeechBubble()
    {
        SpeechBubbleText.Text = GameController.ShownLetter;
        if (IsBubbleShown)
            return;
        IsBubbleShown = true;
        SpeechBubble.SetActive(true);
        SpeechBubble.Transform.LocalScale = new Vector3(0.01f);
        SpeechBubble.Transform.TweenScale(1, BubbleSeconds).WithEase(Easing.OutBack).KillWith(this);
    }

    public void HideSpeechBubble()
    {
        if (!IsBubbleShown)
            return;
        IsBubbleShown = false;
        SpeechBubble.Transform.TweenScale(0.01f, BubbleSeconds).KillWith(this).OnComplete(() => SpeechBubble.SetActive(false));
    }

    /// <summary>The bubble closes and opens again with the letter as the rounds now show it.</summary>
    public async Task ChangeLetterOnStateChange(CancellationToken token)
    {
        if (IsBubbleShown)
        {
            await SpeechBubble.Transform.TweenScale(0.01f, BubbleSeconds).KillWith(this).WaitAsync(token);
            IsBubbleShown = false;
        }

        ShowSpeechBubble();
    }

    /// <summary>Tapped: the wizard says the letter's sound and shows it.</summary>
    public void AnnounceLetter()
    {
        if (GameController.CurrentStageValue is not (CurrentStage.FirstLetterStage or CurrentStage.AnyLetterStage))
            return;
        ShowSpeechBubble();
        AnnounceLetterAsync(Lifetime).Forget();
    }

    private async Task AnnounceLetterAsync(CancellationToken token)
    {
        Animator.SetTrigger("StartSpeaking");
        AudioController.ResetAudioCancellationToken();
        AudioController.AnnounceZudiAreaLetter(AudioController.AudioCt).Forget();
        await Wait.Seconds(BubbleSeconds + DelayForStoppingSpeakAnimation, token);
        Animator.SetTrigger("StopSpeaking");
    }
}
