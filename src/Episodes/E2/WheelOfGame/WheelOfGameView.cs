/*
 * Turns the wheel model's events into what is seen and heard. OnStart hides the tracing, gives the
 * model the name prefix of the outer parents, subscribes the handlers and only then asks the model
 * to set up the wheel. From there the model leads: its events fill the icons, show and hide the
 * tracing, trigger the reactions and switch off used chambers. The optional monster blinks in a
 * loop of its own, apart from the round.
 */
using Korvani.Common.Gameplay.Tracing;
using Korvani.Common.Services.Audio;
using Korvani.Common.UI.InformationBox;

namespace Korvani.Episodes.E2.WheelOfGame;

public sealed class WheelOfGameView : BaseBehaviour
{
    public const string Spinning = "Spinning";

    [Inject] private WheelOfGameModel _model = null!;
    [Inject] private TracingModel _tracingModel = null!;
    [Inject] private AudioEffectsService _effects = null!;

    public required SpriteRenderer[] InnerIcons { get; set; }

    /// <summary>Named alike and numbered from 1. Child n shows the value n + 1, and the last one any higher value.</summary>
    public required Transform[] OuterIconSetupParents { get; set; }

    public Animator[] FeedbackAnimators { get; set; } = [];

    public Animator? HelperBadumAnimator { get; set; }

    public Animator? BlinkingChaosMonster { get; set; }

    public float ChaosMonsterMinBlinkDuration { get; set; }

    public float ChaosMonsterMaxBlinkDuration { get; set; }

    public required AudioPlayer WordAudioPlayer { get; set; }

    public required AudioPlayer VoicelineAudioPlayer { get; set; }

    protected override void OnStart()
    {
        _tracingModel.Visible.Value = false;
        // Every digit is dropped from the first parent's name, so "Chamber1" would give "Chamber";
        // the other names are not read here, so they must share that prefix.
        _model.OuterIconParentNamePrefix = string.Concat(OuterIconSetupParents[0].SceneObject.Name.Where(letter => !char.IsDigit(letter)));
        _model.OnSetupInnerWheel.Subscribe(SetupInnerWheel, Lifetime);
        _model.OnSetupOuterWheel.Subscribe(SetupOuterWheel, Lifetime);
        _model.OnActivateTracing.Subscribe(ShowTracing, Lifetime);
        _model.OnTracingCompleted.SubscribeBlind(HideTracing, Lifetime);
        _model.OnMatch.Subscribe(HandleMatch, Lifetime);
        _model.OnDeactivatePanels.Subscribe(EmptyChambers, Lifetime);
        _model.TutorialCompleted.IfTrue().Subscribe(_ => HelperBadumAnimator?.SetTrigger(Spinning), Lifetime);
        _model.OnPlaySingleWord.Subscribe(WordAudioPlayer.PlayAudioClip, Lifetime);
        _model.OnPlayVoiceline.Subscribe(VoicelineAudioPlayer.PlayAudioClip, Lifetime);
        // Comes after the subscriptions, so that whatever the setup raises finds its handlers in
        // place.
        _model.SetupWheel();
        if (BlinkingChaosMonster is { } monster)
            Blink(monster).Forget();
    }

    private void SetupInnerWheel(ImageDto[] entries)
    {
        // A mismatch is logged but does not stop the setup: Zip ends with the shorter side, so
        // surplus icons keep their old sprite and name, and surplus entries are left out.
        if (entries.Length != InnerIcons.Length)
            KorLogger.LogError($"Icon count does not match with value count! Icons: {InnerIcons.Length} vs. Values: {entries.Length}");

        // The entry's index becomes the object's name, so an entry with index 3 names its icon
        // "3".
        foreach (var (icon, entry) in InnerIcons.Zip(entries))
            (icon.Sprite, icon.SceneObject.Name) = (entry.Sprite, $"{entry.Index}");
    }

    private void SetupOuterWheel(ImageDto[] entries)
    {
        if (entries.Length != OuterIconSetupParents.Length)
        {
            KorLogger.LogError(
                $"IconSetupParent count does not match with value count! "
                + $"Icons: {OuterIconSetupParents.Length} vs. Values: {entries.Length}");
        }

        foreach (var (parent, entry) in OuterIconSetupParents.Zip(entries))
        {
            // Index 3 takes child 2; with four children, index 6 asks for child 5 and gets the
            // last, child 3. The other children are not switched off here, so they have to start
            // inactive.
            var setup = parent.Children.ClampedAt(entry.Index - 1);
            setup.SceneObject.SetActive(true);
            setup.GetAllInChildren<SpriteRenderer>().ForEach(icon => icon.Sprite = entry.Sprite);
        }
    }

    private void ShowTracing(string shape)
    {
        // The shape is set before the reset, so that the reset already runs with the new one.
        _tracingModel.Visible.Value = true;
        _tracingModel.TracingShape = shape;
        _tracingModel.ShouldReset(showTutorial: true);
    }

    private void HideTracing()
    {
        _tracingModel.Visible.Value = false;
        _effects.PlayEffectAudioClip(Sfx.Generic.SwooshReversed);
    }

    private void HandleMatch(bool isCorrect) => Array.ForEach(
        FeedbackAnimators, animator => animator.SetTrigger(isCorrect ? AnimatorHelper.PositiveReaction : AnimatorHelper.NegativeReaction));

    /// <summary>
    /// The two numbers are positions in the arrays, counted from 0, not the values that the icons
    /// show.
    /// </summary>
    private void EmptyChambers((int Inner, int Outer) chambers)
    {
        InnerIcons[chambers.Inner].SceneObject.SetActive(false);
        OuterIconSetupParents[chambers.Outer].SceneObject.SetActive(false);
    }

    /// <summary>
    /// Starts with Escape, so the monster has to be there at first. The loop has no exit of its
    /// own; the wait is given Lifetime to end it.
    /// </summary>
    private async Task Blink(Animator monster)
    {
        for (var isThere = true; ; isThere = !isThere)
        {
            monster.SetTrigger(isThere ? ChaosMonsterMoves.Escape : ChaosMonsterMoves.Respawn);
            await Wait.Seconds(Rng.Range(ChaosMonsterMinBlinkDuration, ChaosMonsterMaxBlinkDuration), Lifetime);
        }
    }
}
