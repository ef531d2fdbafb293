using Korvani.Common.Difficulty;

namespace Korvani.Episodes.E9.FeelingsFestival;

/// <summary>One friend in the festival crowd, who shows one feeling. A right tap finds it: it gets its
/// feeling's balloon and glows.</summary>
public sealed class FeelingsFestivalHelper : Behaviour
{
    private FeelingsFestivalController? _gameController;
    private bool _wasVisible;

    public required Animator Animator { get; set; }

    /// <summary>The animator bool that is set on the hardest difficulty.</summary>
    public string DifficultParameter { get; set; } = "Difficult";

    public required ParticleEmitter SuccessVfx { get; set; }

    public required ParticleEmitter FailVfx { get; set; }

    /// <summary>What changes to the feeling's variant once the friend is found.</summary>
    public SpriteResolver[] SpriteResolvers { get; set; } = [];

    public SpriteRenderer[] Outlines { get; set; } = [];

    /// <summary>The trigger that a found friend plays.</summary>
    public string FoundTrigger { get; set; } = "Found";

    public FeelingsFestivalFeelingData? HelperFeelingData { get; private set; }

    public bool Selected { get; private set; }

    public void Initialize(FeelingsFestivalController controller, FeelingsFestivalFeelingData feelingData, DifficultyLevel difficulty)
    {
        (_gameController, HelperFeelingData) = (controller, feelingData);
        Animator.SetBool(DifficultParameter, difficulty == DifficultyLevel.Pro);
        Animator.SetBool(feelingData.FeelingType.Title, true);
        if (GetInChildren<Puppet>() is { } puppet)
            puppet.Feeling = feelingData.FeelingType.Face;
        // Those nearer the front stand in front.
        if (GetInChildren<SortingGroup>() is { } group)
            group.SortingOrder = (int)(-10 * Transform.Position.Y);
    }

    public void TrySelect()
    {
        if (Selected || _gameController is not { } game || HelperFeelingData is not { } data)
            return;

        if (!ReferenceEquals(data, game.CurrentFeelingData))
        {
            FailVfx.Play();
            game.WrongSelection();
            return;
        }

        Selected = true;
        SuccessVfx.Play();
        game.CorrectSelection(Lifetime).Forget();
        foreach (var resolver in SpriteResolvers)
            resolver.SetCategoryAndLabel(resolver.Category, data.FeelingType.Title);
        Animator.SetTrigger(FoundTrigger);
        ToggleOutline(true, 0.25f, 0, Lifetime).Forget();
        ToggleOutline(false, 0.25f, 1.5f, Lifetime).Forget();
    }

    public async Task ToggleOutline(bool enable, float duration, float delay, CancellationToken token)
    {
        if (delay > 0)
            await Wait.Seconds(delay, token);

        foreach (var outline in Outlines)
            _ = outline.TweenAlpha(enable ? 1 : 0, duration).KillWith(token);
    }

    public void HideArrowPointer()
    {
        if (_gameController is { } game && game.ArrowPointedHelper == this)
            game.HideArrowPointer();
    }

    /// <summary>The arrow that points at a friend goes once the friend comes onto the screen; one that is there already keeps it.</summary>
    protected override void OnUpdate()
    {
        if (_gameController is not { } game)
            return;

        var isVisible = game.Camera.VisibleArea.Contains(Transform.Position.XY());
        if (isVisible && !_wasVisible && game.ArrowPointedHelper == this)
            HideArrowPointer();
        _wasVisible = isVisible;
    }
}
