/*
 * Turns the events of a FeedbackModel into visuals on one item: a coloured outline as a hint, no
 * outline once the feedback is removed, and a shake when a match is reported. OnStart builds the
 * model from the injected services and ties it and the subscriptions to Lifetime.
 */
using Korvani.Common.Gameplay.Matching;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Input;
using Korvani.Engine.Drawing;

namespace Korvani.Common.Gameplay.Feedback;

/// <summary>Outlines a matching item green or red under the finger, and lets it nod or shake its head when it is chosen.</summary>
public sealed class FeedbackView : BaseBehaviour
{
    private const float HintAlpha = 0.8f;
    private const float ShakeStrength = 1;

    [Inject] private InputService _inputService = null!;
    [Inject] private PossibleMatchProvider _possibleMatchProvider = null!;
    [Inject] private MatchingItemModelContainer _selectedMatchingItemModelsContainer = null!;
    [Inject] private SuccessfulActionsModel _successfulActionModel = null!;
    private Vector3 _initialPosition;

    /// <summary>The name of the object that the finger meets.</summary>
    public required string ItemName { get; set; }

    public required Transform ShakenTransform { get; set; }
    public required SpriteRenderer SpriteRenderer { get; set; }
    public ColorConfig ColorConfig { get; set; } = new();

    public void SetOutlineVisibility(bool show) => SpriteRenderer.OutlineAlpha = show ? 1 : 0;

    public void SetOutlineColor(bool correct)
    {
        SpriteRenderer.OutlineColor = correct ? ColorConfig.LinearMatchingColors.Green : ColorConfig.LinearMatchingColors.Red;
        // A hint is a little fainter than the full outline of SetOutlineVisibility, whose alpha of
        // 1 it replaces.
        SpriteRenderer.OutlineAlpha = HintAlpha;
    }

    public void React(bool successful) =>
        AnimationHelper.Shake(ShakenTransform, successful ? Vector3.UnitY : Vector3.UnitX, ShakeStrength, _initialPosition, Lifetime)
            .Forget();

    protected override void OnStart()
    {
        // Taken once, before any shake, so that a reaction begun during another is not given a
        // displaced position.
        _initialPosition = ShakenTransform.Position;
        var model = new FeedbackModel(
            _inputService, _possibleMatchProvider, _selectedMatchingItemModelsContainer, _successfulActionModel, Lifetime);
        // The model compares the name when an event arrives, so setting it after construction is
        // early enough. ItemName is read only here; a later change does not reach the model.
        model.Name = ItemName;
        model.OnRemoveFeedback.SubscribeBlind(() => SetOutlineVisibility(false), Lifetime);
        model.OnCorrectFeedback.Subscribe(SetOutlineColor, Lifetime);
        model.OnReactToMatch.Subscribe(React, Lifetime);
    }
}
