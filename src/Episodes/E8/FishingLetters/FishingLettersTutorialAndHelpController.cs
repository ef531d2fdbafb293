using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.MiniGames.Alphabet;

namespace Korvani.Episodes.E8.FishingLetters;

/// <summary>
/// Announces each round, shows with the pen how to fish, and helps: a tapped picture's word in the card at the top, the letter's sound
/// in a bubble when the host is tapped or in the bucket when its column is, and at the help button the way to a right picture. One help
/// shows at a time; a new one ends the last, but the help button's runs to its end unless the child touches the screen.
/// </summary>
public sealed class FishingLettersTutorialAndHelpController : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;
    private VoiceToken _help = null!;
    private bool _isShowingZuzeHelp;
    private bool _isShowingHelpButtonHelp;

    public required FishingLettersGameController GameController { get; set; }
    public required FishingLettersMazeWordsController MazeWordsController { get; set; }
    public required FishingLettersAudioController AudioController { get; set; }
    public required FishingLettersUIBox WordUIBox { get; set; }
    public required StylusDrawHelp StylusDrawHelp { get; set; }

    /// <summary>The pen that taps a picture in the tutorial, to show that a tap says its word.</summary>
    public StylusClickHelp? StylusClickHelp { get; set; }

    /// <summary>The host's bubble, which shows the letter while its sound is heard.</summary>
    public required SceneObject SpeechBubble { get; set; }
    public required TextRenderer SpeechBubbleText { get; set; }

    /// <summary>Marks a right picture while the help button's help is heard.</summary>
    public required SceneObject HighlightCircle { get; set; }

    /// <summary>A right word's picture, shown big while the round is announced.</summary>
    public required SpriteRenderer ExampleWord { get; set; }

    public float DurationWordUIBox { get; set; } = 2;
    public float DurationExampleWord { get; set; } = 1;
    public float SpeechBubbleDuration { get; set; } = 2;

    /// <summary>Seconds per junction of the pen's way in a demonstration.</summary>
    public float StepDuration { get; set; } = 0.45f;

    public async Task ShowGamePlayAnnouncementAsync(bool isSkipped, int gameRound, FishingLettersMaze maze, bool switchedLetterCase,
        CancellationToken token)
    {
        await AudioController.PlayGamePlayAnnouncementPart1Async(isSkipped, gameRound, maze.TargetLetterIsUpperCase, token);
        if (switchedLetterCase && MazeWordsController.GetRandomExampleWord(maze) is { } example)
            await ShowExampleWordAsync(example, token);
    }

    /// <summary>A tap on a picture shows its word and says it; the same picture again closes the card.</summary>
    public void HandleItemClick(E8Word word)
    {
        if (WordUIBox.IsShown && WordUIBox.Text.Text == word.Word)
        {
            DespawnUIBox();
            return;
        }

        var token = TerminateCurrentHelp();
        if (WordUIBox.IsShown)
            WordUIBox.ReplaceText(word.Word);
        else
            WordUIBox.SpawnBox(word.Word);
        AudioController.PlayAudioClipAsync(word.AudioClip, token).Forget();
        CloseUIBoxAfter(DurationWordUIBox, token).Forget();
    }

    public void HandleZuzeClick(string targetLetter)
    {
        if (_isShowingZuzeHelp)
            return;
        PerformZuzeClickHelpAsync(targetLetter, TerminateCurrentHelp()).Forget();
    }

    public void HandleProgressBarClick() => AudioController.PlayTargetLetterAsync(TerminateCurrentHelp()).Forget();

    /// <summary>The help button: the help line, and the pen shows the way from the hook to a right picture, which
    /// is marked meanwhile.</summary>
    public void HandleHelpButtonClick()
    {
        if (_isShowingHelpButtonHelp)
            return;
        HandleHelpButtonHelpAsync(TerminateCurrentHelp()).Forget();
    }

    public void DetermineHelpDuration(HelpStepDurationDto dto) =>
        dto.Duration = AudioController.LengthWithLetter(GameController.CurrentMaze.TargetLetterIsUpperCase
            ? FishingLettersLines.HelpStartsWith : FishingLettersLines.HelpInside);

    /// <summary>The tutorial's pen draws the line from the hook to the first right picture, and back.</summary>
    public void ShowDrawingExample()
    {
        if (WayToRightItem() is [_, ..] way)
            StylusDrawHelp.PerformCustomDrawAnimationAsync(way, way.Length * StepDuration, _help.Current, canBeClosed: false).Forget();
    }

    /// <summary>The tutorial's pen taps a right picture, whose word a tap says.</summary>
    public void ShowClickExample()
    {
        if (GameController.GetCorrectItemForHelp() is { } item)
            StylusClickHelp?.PerformCustomClickAnimation(item.Transform, 1.5f);
    }

    /// <summary>Ends the help that shows, and gives the token for the next one; the help button's help cannot be ended.</summary>
    public CancellationToken TerminateCurrentHelp()
    {
        if (_isShowingHelpButtonHelp)
            return _help.Current;

        var token = _help.Renew();
        if (_isShowingZuzeHelp)
        {
            SpeechBubble.SetActive(false);
            _isShowingZuzeHelp = false;
        }

        if (WordUIBox.IsShown)
            DespawnUIBox();
        return token;
    }

    protected override void OnStart()
    {
        _help = new VoiceToken(Lifetime);
        SpeechBubble.SetActive(false);
        HighlightCircle.SetActive(false);
        ExampleWord.SceneObject.SetActive(false);
        WordUIBox.SceneObject.SetActive(false);
    }

    private async Task ShowExampleWordAsync(E8Word word, CancellationToken token)
    {
        ExampleWord.Sprite = word.Sprite.WithWidth(2.4f);
        var shown = ExampleWord.SceneObject;
        shown.SetActive(true);
        shown.Transform.LocalScale = new Vector3(0.2f);
        _ = shown.Transform.TweenScale(1, 0.35f).WithEase(Easing.OutBack);
        WordUIBox.SpawnBox(word.Word);
        try
        {
            await AudioController.PlayExampleWordAsync(word.AudioClip, token);
            await Wait.Seconds(DurationExampleWord, token);
        }
        finally
        {
            DespawnUIBox();
            shown.SetActive(false);
        }
    }

    private void DespawnUIBox()
    {
        WordUIBox.Despawn();
        GameController.RestartInactivityTimer();
    }

    private async Task CloseUIBoxAfter(float seconds, CancellationToken token)
    {
        if (!await Wait.Seconds(seconds, token).SuppressCancellation() && WordUIBox.IsShown)
            DespawnUIBox();
    }

    private async Task PerformZuzeClickHelpAsync(string letter, CancellationToken token)
    {
        _isShowingZuzeHelp = true;
        SpeechBubbleText.Text = letter;
        SpeechBubble.SetActive(true);
        SpeechBubble.Transform.LocalScale = new Vector3(0.3f);
        _ = SpeechBubble.Transform.TweenScale(1, 0.3f).WithEase(Easing.OutBack);
        try
        {
            await Wait.Seconds(0.2f, token);
            await AudioController.PlayTargetLetterAsync(token);
            await Wait.Seconds(SpeechBubbleDuration, token);
        }
        finally
        {
            SpeechBubble.SetActive(false);
            _isShowingZuzeHelp = false;
            GameController.RestartInactivityTimer();
        }
    }

    /// <summary>
    /// The child's touch comes first: a finger that comes down ends the help, its line, its pen and its mark, and the game takes it. The
    /// help held input off to its end, and a child who played on meanwhile saw its touches come to nothing.
    /// </summary>
    private async Task HandleHelpButtonHelpAsync(CancellationToken token)
    {
        _isShowingHelpButtonHelp = true;
        using var touch = _inputService.OnMouseDownEvent.Take(1).Subscribe(_ => EndHelpButtonHelp());
        try
        {
            var line = AudioController.PlayHelpButtonHelpAsync(GameController.CurrentMaze.TargetLetterIsUpperCase, token);
            if (GameController.GetCorrectItemForHelp() is { } item)
            {
                HighlightCircle.Transform.Position = item.Transform.Position;
                HighlightCircle.SetActive(true);
                ShowDrawingExample();
            }

            await line.SuppressCancellation();
        }
        finally
        {
            HighlightCircle.SetActive(false);
            _isShowingHelpButtonHelp = false;
        }
    }

    private void EndHelpButtonHelp()
    {
        _isShowingHelpButtonHelp = false;
        HighlightCircle.SetActive(false);
        StylusDrawHelp.StopHelpAnimation();
        AudioController.VoicePlayer.StopAudio();
        _help.Renew();
    }

    private Vector3[] WayToRightItem()
    {
        var maze = GameController.CurrentMaze;
        var item = maze.TutorialWord is { } first
            && maze.MazeItems.FirstOrDefault(candidate => candidate.WordDTO == first) is { } tutorialItem
            ? tutorialItem : GameController.GetCorrectItemForHelp();
        if (item?.ConnectedJunctionPoint is not { } goal || maze.PathJunctionPoints.FirstOrDefault() is not { } start)
            return [];
        return [.. start.WayTo(goal).Select(point => point.Position), item.Transform.Position];
    }
}
