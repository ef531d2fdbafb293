/*
 * Base for components that show one stored creation. On start, or when called directly, the
 * subclass's ApplyUserContent loads creations through the service, picks one with
 * ChooseSpecificContent and calls HandleNoContent if there are none.
 */
using Korvani.Common.Configs;

namespace Korvani.Common.Services.UserGeneratedContent.UserContentApplier;

/// <summary>Shows one of the things that the child made in some game.</summary>
public abstract class UserContentApplier : BaseBehaviour
{
    [Inject] private UserContentService _userContentService = null!;

    public bool ApplyDataOnStart { get; set; } = true;
    public DataSelectionType SelectionType { get; set; }
    public NoContentBehavior NoContentBehaviour { get; set; }

    /// <summary>The game in which it was made; needed as soon as stored content is applied.</summary>
    public MiniGameConfig? MiniGameConfig { get; set; }

    public string? Tag { get; set; }

    public UserContentMetaData UserContentMetaData =>
        _userContentService.GetMiniGameMetaData(MiniGameConfig ?? throw new InvalidOperationException($"{this} names no mini-game."));

    /// <summary>
    /// A null or blank Tag adds no part to the file name prefix, so creations of all tags then
    /// match.
    /// </summary>
    public UserContentMetaData UserContentMetaDataWithTag => UserContentMetaData with { Tag = Tag };

    protected UserContentService UserContentService => _userContentService;

    public abstract void ApplyUserContent();

    /// <summary>
    /// Expects a list that is oldest first, as the service loads it, and not empty. Of three items,
    /// Newest takes index 2 and Oldest index 0.
    /// </summary>
    protected T ChooseSpecificContent<T>(IReadOnlyList<T> items) => SelectionType switch
    {
        DataSelectionType.Newest => items[^1],
        DataSelectionType.Oldest => items[0],
        DataSelectionType.Random => items.GetRandom(),
        _ => throw new ArgumentOutOfRangeException(nameof(SelectionType), SelectionType, null),
    };

    protected void HandleNoContent()
    {
        if (NoContentBehaviour == NoContentBehavior.DisableSceneObject)
            SceneObject.SetActive(false);
    }

    protected override void OnStart()
    {
        if (ApplyDataOnStart)
            ApplyUserContent();
    }
}
