/*
 * Turns what the model reports into the item's looks: letter, word card, outline, border, glow and
 * tile colours. FollowTexts subscribes the text part, while OnSpawned subscribes ShowSelection and
 * ShowResult. Both paths read _colorConfig, so it must be set before the subscriptions are made.
 * The nullable parts are skipped when they are missing.
 */
using Korvani.Common.Gameplay.Words;
using Korvani.Engine.Drawing;

namespace Korvani.Common.Gameplay.Matching;

public sealed partial class MatchingItemView
{
    /// <summary>
    /// The letter's colour before a highlight. Null means that there is nothing to restore.
    /// </summary>
    private Color? _initialTextColor;
    private CancellationTokenSource? _highlightCts;

    public SceneObject? GlowCircleGO { get; set; }
    public SpriteRenderer? BackGroundTile { get; set; }
    public SpriteRenderer? GlowRenderer { get; set; }
    public SpriteRenderer? BorderRenderer { get; set; }
    public bool ShowOutlineOnIdle { get; set; }
    public bool ShowOutlineOnSelect { get; set; }
    public MatchingItemTextView? MatchingItemTextView { get; set; }
    public IText? FirstLetterText { get; set; }
    public Color FontHighlightColor { get; set; } = Color.Hex("#FFD447");

    /// <summary>A single first letter is 25 times this size.</summary>
    public float SizeFactor { get; set; } = 0.06f;

    private void FollowTexts(MatchingItemModel model)
    {
        model.OnSetFirstLetter.Subscribe(ShowFirstLetter, Lifetime);
        model.OnHideFirstLetterAndShowSprite.Subscribe(_ => HideFirstLetter(), Lifetime);
        model.OnSetItemText.Subscribe(text => MatchingItemTextView?.Init(text, model.Word), Lifetime);
        model.IsLong.Subscribe(isLong => MatchingItemTextView?.SetIsLong(isLong), Lifetime);
        model.OnHideElementsAroundItem.Subscribe(_ => MatchingItemTextView?.Hide(), Lifetime);
        // Switching the glow off sets white, not the colour that a highlight saved.
        model.OnEnableTextGlow.Subscribe(glows => FirstLetterText?.Color = glows ? FontHighlightColor : _colorConfig.White, Lifetime);
        model.OnHighlightFirstSyllable.Subscribe(Highlight, Lifetime);
        model.OnDeHighlightFirstSyllable.Subscribe(_ => DeHighlight(), Lifetime);
    }

    private void ShowFirstLetter(string text)
    {
        SpriteRenderer.Enabled = false;
        FirstLetterText?.Text = text;
        // The switch binds tighter than the multiplication, so it picks a base size that is then
        // scaled. At the default 0.06, two letters give 1.2, three give 0.9, and any other length,
        // an empty text too, gives 1.5.
        FirstLetterText?.FontSize = SizeFactor * text.Length switch
        {
            2 => 20,
            3 => 15,
            _ => 25,
        };
    }

    private void HideFirstLetter()
    {
        SpriteRenderer.Enabled = true;
        FirstLetterText?.Text = "";
    }

    private void Highlight(float duration)
    {
        // A second highlight before the first has ended must not save the highlight colour as the
        // initial one, so a colour already saved is kept.
        _initialTextColor ??= FirstLetterText?.Color;
        FirstLetterText?.Color = FontHighlightColor;
        Wait.Then(duration, DeHighlight, AsyncTaskHelper.RefreshTokenSource(ref _highlightCts, Lifetime));
    }

    private void DeHighlight()
    {
        // Both the timer and the model lead here, so it may run twice for one highlight. The
        // second run finds null and leaves the text alone.
        if (_initialTextColor is { } color)
            FirstLetterText?.Color = color;
        _initialTextColor = null;
    }

    private void ShowSelection(bool isHeld)
    {
        SpriteRenderer.OutlineAlpha = (isHeld ? ShowOutlineOnSelect : ShowOutlineOnIdle) ? 1 : 0;
        BorderRenderer?.Enabled = isHeld;
        BorderRenderer?.Color = _colorConfig.White;
    }

    private void ShowResult(SelectionState state)
    {
        GlowCircleGO?.SetActive(state != SelectionState.NotSelected);
        switch (state)
        {
            case SelectionState.NotSelected:
                GlowRenderer?.Enabled = false;
                BackGroundTile?.Color = Color.White;
                MatchingItemTextView?.ChangeBackgroundColor(Color.White, removeSprite: false);
                break;
            // The glow and tile colours of an earlier verdict stay until NotSelected clears them.
            case SelectionState.Selected:
                break;
            case SelectionState.CorrectMatching:
                ShowVerdict(_colorConfig.LinearMatchingColors.Green, Vector3.UnitY);
                break;
            case SelectionState.IncorrectMatching:
                ShowVerdict(_colorConfig.LinearMatchingColors.Red, Vector3.UnitX);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(state));
        }
    }

    private void ShowVerdict(Color color, Vector3 shakeDirection)
    {
        GlowRenderer?.Enabled = true;
        GlowRenderer?.Color = color;
        // The tile takes the verdict colour only on items that have a border. ShowSelection
        // decides whether that border is visible.
        if (BorderRenderer is not null)
        {
            BorderRenderer.Color = color;
            BackGroundTile?.Color = color;
        }

        MatchingItemTextView?.ChangeBackgroundColor(color);
        Shake(shakeDirection);
    }
}
