namespace Korvani.Episodes.MiniGames.LinearMatching;

/// <summary>A card of the linear-matching game that shows one item: the target on the left, or one of the choices on the right.</summary>
public sealed class LinearMatchingItemComponent : Behaviour
{
    public const string Right = nameof(Right);
    public const string Wrong = nameof(Wrong);
    public const string Appear = nameof(Appear);

    public required SpriteRenderer Picture { get; set; }

    /// <summary>Answers the triggers <see cref="Appear"/>, <see cref="Right"/> and <see cref="Wrong"/>.</summary>
    public required Animator Animator { get; set; }

    [NotCopied]
    public LinearMatchingGameItemData? Data { get; private set; }

    public void Show(LinearMatchingGameItemData data)
    {
        Data = data;
        Picture.Sprite = data.Sprite;
        SceneObject.SetActive(true);
        Animator.SetTrigger(Appear);
    }

    public void Hide()
    {
        Data = null;
        SceneObject.SetActive(false);
    }
}
