/*
 * Grows from nothing to show one piece of a friend's story and shrinks away again, with Show and
 * Hide each finishing only when their tween does.
 */
namespace Korvani.Episodes.E9.FeelingsWeb;

/// <summary>The bubble beside a helper that shows a feeling and what it was about.</summary>
public sealed class FeelingsWebSpeechBubble : Behaviour
{
    public const float SHOW_BUBBLE_TIME = 0.5f;

    public required SpriteRenderer Icon { get; set; }
    public required SpriteRenderer Feeling { get; set; }

    public async Task Show(LevelInformation information, CancellationToken token)
    {
        // Set before the bubble is switched on, so the previous feeling is not seen.
        Icon.Sprite = information.ContentIcon;
        Feeling.Sprite = information.EmotionIcon;
        SceneObject.SetActive(true);
        await Transform.TweenScale(Vector3.One, SHOW_BUBBLE_TIME).WithEase(Easing.OutBack).WaitAsync(token, TweenCancel.KillAndThrow);
    }

    public async Task Hide(CancellationToken token)
    {
        // A cancelled tween throws, which leaves the bubble active.
        await Transform.TweenScale(Vector3.Zero, SHOW_BUBBLE_TIME).WithEase(Easing.OutQuad).WaitAsync(token, TweenCancel.KillAndThrow);
        SceneObject.SetActive(false);
    }

    protected override void OnStart() => Transform.LocalScale = Vector3.Zero;
}
