using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Figurines;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Utility.Cheats;

namespace Korvani.Episodes.E7.BodyOverview;

/// <summary>How many items hide at a difficulty, and the container that takes them.</summary>
public sealed record BodyOverviewDifficultySetup(DifficultyLevel Difficulty, BodyOverviewTargetContainer TargetContainer, int NumItems);

/// <summary>
/// Exploring the body: each tap on a body part tells a fact about it; some parts hide germs, which appear where they were tapped and go
/// into a jar. When the jar is full, the episode's figurine seals it, and the game is won.
/// </summary>
public sealed class BodyOverviewGame : BaseBehaviour
{
    [Inject] private ScoreModel _scoreModel = null!;

    public required DifficultyComponent DifficultyComponent { get; set; }

    public required BodyOverviewDifficultySetup[] DifficultySetups { get; set; }

    public required BodyOverviewBodyPart[] BodyParts { get; set; }

    /// <summary>The items that hide, taken in turn and again from the first.</summary>
    public required SceneObject[] ItemsTemplates { get; set; }

    public required EpisodeUnlockPopup EpisodeUnlockPopup { get; set; }

    public required EpisodeConfig EpisodeConfig { get; set; }

    public required TimelineDirector SealingDirector { get; set; }

    public StylusClickHelp? StylusClickHelp { get; set; }

    /// <summary>The face up close, where its parts are tapped; without it every part is tapped on the whole figure.</summary>
    public BodyOverviewCloseUp? CloseUp { get; set; }

    /// <summary>How long to wait before asking for the figurine again after the child closed the pop-up, in seconds.</summary>
    public float AskAgainDelay { get; set; } = 3;

    public IRandomNumberGenerator Random { get; set; } = new EngineRandomNumberGenerator();

    public BodyOverviewTargetContainer? TargetContainer { get; private set; }

    public bool IsWaitingForFigurine { get; private set; }

    public AsyncTaskEvent OnItemPicked { get; } = new();

    public AsyncTaskEvent OnOneItemLeft { get; } = new();

    public AsyncTaskEvent OnAllItemsPicked { get; } = new();

    public AsyncTaskEvent OnWin { get; } = new();

    /// <summary>Chooses the container of the difficulty, and hides its items in as many different body parts.</summary>
    public void SetupDifficulty()
    {
        foreach (var setup in DifficultySetups)
            setup.TargetContainer.SceneObject.SetActive(false);

        var difficulty = DifficultyComponent.Difficulty;
        if (DifficultySetups.FirstOrDefault(setup => setup.Difficulty == difficulty) is not { } chosen)
            throw new InvalidOperationException($"{Name} has no set-up for {difficulty}.");

        TargetContainer = chosen.TargetContainer;
        TargetContainer.SceneObject.SetActive(true);
        var hiding = BodyParts.Where(part => part.CanHideItem).ToList();
        if (hiding.Count < chosen.NumItems || TargetContainer.MaxItems < chosen.NumItems)
        {
            throw new InvalidOperationException(
                $"{Name} hides {chosen.NumItems} items on {difficulty}, but only {hiding.Count} body parts can hide one and its jar " +
                    $"holds {TargetContainer.MaxItems}.");
        }

        var parts = hiding.Shuffle(Random).Take(chosen.NumItems).ToList();
        foreach (var (index, part) in parts.Index())
            part.HideItem(ItemsTemplates[index % ItemsTemplates.Length].Copy(part.Transform, active: false));
    }

    public void SetupSubscriptions()
    {
        foreach (var part in BodyParts)
            part.OnTapped.AddListener(area => ExamineBodyPart(part, area), Lifetime);
    }

    public void ExamineBodyPart(BodyOverviewBodyPart bodyPart, BodyOverviewBodyPartArea area) =>
        ExamineBodyPart(bodyPart, area, Lifetime).Forget();

    public async Task ExamineBodyPart(BodyOverviewBodyPart bodyPart, BodyOverviewBodyPartArea area, CancellationToken token)
    {
        DisableBodyParts();
        if (bodyPart.HasItemHidden && TargetContainer is { IsFull: false })
        {
            await PickItem(bodyPart, area, token);
            return;
        }

        await bodyPart.PlayFact(area, token);
        EnableBodyParts();
    }

    public async Task PickItem(BodyOverviewBodyPart bodyPart, BodyOverviewBodyPartArea area, CancellationToken token)
    {
        var item = bodyPart.Item!;
        bodyPart.PickingItem = true;
        await OnItemPicked.InvokeParallel(token);
        await bodyPart.PlayFactAndRevealItem(area, token);
        await OnItemPicked.InvokeParallel(token);
        if (CloseUp is { IsClose: true } closeUp)
            await closeUp.Show(false, token);

        var container = TargetContainer!;
        await container.AddItem(item, token);
        if (container.NumItems == container.MaxItems - 1)
            await OnOneItemLeft.InvokeParallel(token);

        if (!container.IsFull)
            EnableBodyParts();
        else
            await FinishPicking(token);
    }

    public async Task FinishPicking(CancellationToken token)
    {
        await OnAllItemsPicked.InvokeParallel(token);
        EnableBodyParts();
        IsWaitingForFigurine = true;
        await WaitForFigurine(token);
        IsWaitingForFigurine = false;
        DisableBodyParts();
        await OnWin.InvokeParallel(token);

        // The jar seals once the request for the figure, begun as the child brought it, has been said: its line cut the request off.
        await VoiceTurns.Quiet(token);
        await SealingDirector.PlayAsync(token);
        _scoreModel.SetScoreToMax();
    }

    /// <summary>Takes every body part of the scene, in the order of their names.</summary>
    public void GetAllBodyPartsInScene() => BodyParts =
        [.. Scenes.FindAll<BodyOverviewBodyPart>(includeInactive: true).OrderBy(part => part.Name, StringComparer.Ordinal)];

    public void EnableBodyParts() => SetBodyParts(true);

    public void DisableBodyParts() => SetBodyParts(false);

    /// <summary>The pen taps a part on view, or the face on the whole figure.</summary>
    public void TapAnimRandomBodyPart()
    {
        List<Vector3> spots = [.. BodyParts.Where(IsOnView).Select(part => part.Areas[0].Transform.Position)];
        if (CloseUp is { IsClose: false } closeUp)
            spots.Add(closeUp.Face.Transform.Position);
        if (spots.Count > 0 && StylusClickHelp is { } stylus)
            stylus.PerformCustomClickAnimation(spots[Random.GetInt(spots.Count)]);
    }

    /// <summary>A germ peeks out of a part on view; up close with none left in the face, the whole figure comes back for it.</summary>
    public void ShowHidingBacteria()
    {
        var hiding = BodyParts.Where(part => part.HasItemHidden && !part.PickingItem).ToList();
        if (hiding.Count == 0)
            return;

        var onView = hiding.FindAll(part => CloseUp is not { IsClose: true } || IsOnView(part));
        if (onView.Count > 0)
            onView[Random.GetInt(onView.Count)].PeekItem(Lifetime).Forget();
        else
            PeekFromAfar(hiding[Random.GetInt(hiding.Count)], Lifetime).Forget();
    }

    /// <summary>Whether the part can be tapped in the view now.</summary>
    public bool IsOnView(BodyOverviewBodyPart part) => CloseUp?.Shows(part) ?? true;

    /// <summary>Fills the jar at once; offered only where the settings allow cheats.</summary>
    public void FinishPickingCheat()
    {
        if (CompileSymbols.CheatsEnabled)
            FinishPicking(Lifetime).Forget();
    }

    protected override void OnStart()
    {
        _scoreModel.ExpectOnePointToWin(this);
        SetupDifficulty();
        SetupSubscriptions();
        CheatUtility.AddCheatMethod("Fill the jar", "Body overview", FinishPickingCheat).AddTo(Lifetime);
    }

    protected override void OnDestroy()
    {
        OnItemPicked.Dispose();
        OnOneItemLeft.Dispose();
        OnAllItemsPicked.Dispose();
        OnWin.Dispose();
    }

    // A child who closes the pop-up is asked again a little later.
    private async Task WaitForFigurine(CancellationToken token)
    {
        while (true)
        {
            try
            {
                await EpisodeUnlockPopup.UnlockEpisode(token, EpisodeConfig);
                return;
            }
            catch (OperationCanceledException) when (!token.IsCancellationRequested)
            {
                await Wait.Seconds(AskAgainDelay, token);
            }
        }
    }

    private async Task PeekFromAfar(BodyOverviewBodyPart part, CancellationToken token)
    {
        await CloseUp!.Show(false, token);
        await part.PeekItem(token);
    }

    private void SetBodyParts(bool isEnabled)
    {
        foreach (var part in BodyParts)
            part.Enabled = isEnabled;
        CloseUp?.TakesTaps = isEnabled;
    }
}
