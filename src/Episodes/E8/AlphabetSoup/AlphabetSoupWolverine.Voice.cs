using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.MiniGames.Alphabet;

namespace Korvani.Episodes.E8.AlphabetSoup;

/// <summary>What the wolverine says and shows: its wishes around the letter's sound, its thanks, the letter in its thought cloud.</summary>
public sealed partial class AlphabetSoupWolverine
{
    private const float CloudTurnSeconds = 0.25f;

    private bool _isUppercaseForAnnounceLetterTutorialDuration;

    /// <summary>Where each letter's sound comes from: the one whose capital matches.</summary>
    public required IReadOnlyList<E8Letter> LettersForAudio { get; set; }

    public required SceneObject LetterCloud { get; set; }

    public required TextRenderer LetterCloudText { get; set; }

    public float CloudUpdateDelay { get; set; } = 2;

    public required StylusDragHelp StylusDragHelpTutorial { get; set; }

    /// <summary>Switched off while the tutorial announces a letter.</summary>
    public Collider[] InteractableColliders { get; set; } = [];

    public required AudioPlayer WolverineUppercaseAudioPlayer { get; set; }

    public required AudioPlayer WolverineLowercaseAudioPlayer { get; set; }

    public required AudioPlayer UppercaseVoicelineAudioPlayer { get; set; }

    public required AudioPlayer LowercaseVoicelineAudioPlayer { get; set; }

    public required AudioPlayer TutorialUppercaseAudioPlayer { get; set; }

    public required AudioPlayer TutorialLowercaseAudioPlayer { get; set; }

    public required AudioPlayer LetterVoicelineAudioPlayer { get; set; }

    public required AudioPlayer FirstTwoRoundsUppercaseAudioPlayer { get; set; }

    public required AudioPlayer FirstTwoRoundsLowercaseAudioPlayer { get; set; }

    public required AudioPlayer PositiveReactionsAudioPlayer { get; set; }

    public required AudioPlayer NegativeReactionsAudioPlayer { get; set; }

    public required AudioPlayer BurpingAudioPlayer { get; set; }

    /// <summary>The answer to the right letter in the wrong case: clip 0 when the capital was wished for, clip 1
    /// when the small one was.</summary>
    public required AudioPlayer OtherCaseAudioPlayer { get; set; }

    public required AudioPlayer WinAudioPlayer { get; set; }

    public void ResetCancellationToken()
    {
        _voice.Renew();
        SetSpeaking(false);
    }

    public void SetSpeaking(bool isSpeaking) => Animator.SetBool(PuppetMoves.Speaking, isSpeaking);

    public Task PlayBurpingVoiceLine(CancellationToken token) => BurpingAudioPlayer.PlayRandomAudioAsync(token);

    public Task PlayRandomReactionVoiceline(CancellationToken token, bool isPositive) =>
        (isPositive ? PositiveReactionsAudioPlayer : NegativeReactionsAudioPlayer).PlayRandomAudioAsync(token);

    /// <summary>"Now I'd like the small letter" and the letter, one sentence.</summary>
    public Task PlayFullLetterVoiceline(CancellationToken token, bool withUpperOrLower) => AudioService.Sentence(async () =>
    {
        if (WantedLetter is not { } wanted)
            return;
        SetSpeaking(true);
        await (IsUpperCase(wanted) ? WolverineUppercaseAudioPlayer : WolverineLowercaseAudioPlayer).PlayRandomAudioAsync(token);
        if (withUpperOrLower)
            await PlayLetterUpperOrLowerVoiceline(token, wanted);
        else
            await PlayLetterVoiceLine(token, wanted);
    });

    /// <summary>
    /// Reminds after the first right noodle of the first two rounds, once its praise has been said, that more of the same letter are in
    /// the soup. It praised the noodle a second time, which silenced the praise begun with it. The child plays on meanwhile: a noodle in
    /// the hand goes on following the finger, and a finger that comes down ends the reminder and takes what it came down on.
    /// </summary>
    public async Task PlayFirstTwoRoundsVoiceLine(CancellationToken token)
    {
        await VoiceTurns.Quiet(token);
        if (WantedLetter is not { } wanted)
            return;
        using var press = _inputService.OnMouseDownEvent.Take(1).Subscribe(_ =>
        {
            if (_voice.Current != token)
                return;
            ResetCancellationToken();
            Array.ForEach([FirstTwoRoundsUppercaseAudioPlayer, FirstTwoRoundsLowercaseAudioPlayer, LetterVoicelineAudioPlayer],
                static player => player.StopAudio());
        });
        await AudioService.Sentence(async () =>
        {
            await (IsUpperCase(wanted) ? FirstTwoRoundsUppercaseAudioPlayer : FirstTwoRoundsLowercaseAudioPlayer)
                .PlayAudioByIndexAsync(0, token);
            await PlayLetterVoiceLine(token, wanted);
        });
    }

    public async Task PlayLetterVoiceLine(CancellationToken token, string letter)
    {
        var sound = LettersForAudio.FirstOrDefault(entry =>
            string.Equals(entry.UpperCaseLetter, letter, StringComparison.OrdinalIgnoreCase));
        await LetterVoicelineAudioPlayer.PlayAudioClipAsync(sound?.AudioClip.By(Cast.Wolverine.Voice), token);
        SetSpeaking(false);
    }

    public Task PlayOtherCaseVoiceLine(CancellationToken token, string wanted) =>
        OtherCaseAudioPlayer.PlayAudioByIndexAsync(IsUpperCase(wanted) ? 0 : 1, token);

    /// <summary>The case of the letter, then its sound: what a tapped noodle has the wolverine say.</summary>
    public Task PlayLetterUpperOrLowerVoiceline(CancellationToken token, string letter) => AudioService.Sentence(async () =>
    {
        await (IsUpperCase(letter) ? UppercaseVoicelineAudioPlayer : LowercaseVoicelineAudioPlayer).PlayAudioByIndexAsync(0, token);
        PlayLetterVoiceLine(_voice.Renew(), letter).Forget();
    });

    /// <summary>A tapped noodle cuts whatever the wolverine was saying.</summary>
    public void SayLetterOfPiece(string letter)
    {
        ResetCancellationToken();
        PlayLetterUpperOrLowerVoiceline(_voice.Current, letter).Forget();
    }

    /// <summary>The wolverine wishes for the round's letter; in the tutorial, the step completes after the lines, cut or not.</summary>
    public void AnnounceLetter(TutorialStepData? step = null)
    {
        ResetCancellationToken();
        if (step is null)
            AnnounceLetterTimed().Forget();
        else
            _voice.Teach(step, _ => AnnounceLetterTimed()).Forget();
    }

    public void SetTutorialAnnounceLetterDuration(HelpStepDurationDto dto) => dto.Duration =
        (_isUppercaseForAnnounceLetterTutorialDuration ? TutorialUppercaseAudioPlayer : TutorialLowercaseAudioPlayer)
            .GetAudioClipDuration(0)
        + LetterVoicelineAudioPlayer.GetAudioClipDuration(0);

    public void FindLetterForTutorial(string id)
    {
        if (PoolController.GetActiveObjects(id) is { } piece)
            StylusDragHelpTutorial.From = piece.Transform;
    }

    public void ToggleInput(bool input)
    {
        foreach (var collider in InteractableColliders)
            collider.Enabled = input;
    }

    public void EnableLetterCloud()
    {
        LetterCloud.SetActive(true);
        LetterCloudText.Text = WantedLetter ?? "";
        LetterCloud.Transform.LocalScale = new Vector3(0.01f);
        LetterCloud.Transform.TweenScale(1, CloudTurnSeconds).KillWith(this);
    }

    public async Task SwitchLetterCloudLetter(CancellationToken token)
    {
        if (LettersToBeFed.Count == 0 || !LetterCloud.ActiveSelf)
            return;
        await Wait.Seconds(CloudUpdateDelay, token);
        await LetterCloud.Transform.TweenScale(0.01f, CloudTurnSeconds).KillWith(this).WaitAsync(token);
        LetterCloudText.Text = WantedLetter ?? "";
        await LetterCloud.Transform.TweenScale(1, CloudTurnSeconds).KillWith(this).WaitAsync(token);
    }

    private async Task AnnounceLetterTimed()
    {
        SetSpeaking(true);
        var token = _voice.Renew();
        if (Tutorial.IsTutorialActive)
        {
            using (SwitchedOff.While(InteractableColliders))
                await PlayTutorialVoiceLine(token);
            return;
        }

        using (_inputService.Suspend())
            await PlayFullLetterVoiceline(token, withUpperOrLower: false);
    }

    private Task PlayTutorialVoiceLine(CancellationToken token) => AudioService.Sentence(async () =>
    {
        if (WantedLetter is not { } wanted)
            return;
        _isUppercaseForAnnounceLetterTutorialDuration = IsUpperCase(wanted);
        await (IsUpperCase(wanted) ? TutorialUppercaseAudioPlayer : TutorialLowercaseAudioPlayer).PlayAudioByIndexAsync(0, token);
        await PlayLetterVoiceLine(token, wanted);
    });

    private static bool IsUpperCase(string? letter) => letter is { Length: > 0 } && char.IsUpper(letter[0]);
}
