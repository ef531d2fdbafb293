/*
 * Runs the spread of messages over the garden and judges the result. SetUp must come first, since
 * it fills the tray and links the boxes to the layouts and to this controller. A send enters at
 * TriggerHappiness, which draws the emojis and starts InfectHappiness; that waits, changes the
 * helpers it reached and calls TriggerHappiness again one level deeper, until a call finds nobody
 * new and asks CheckForWin for a verdict. The verdict plays timelines, writes the help state and
 * may stop the flow's current step. Spreads run unawaited, so they can overlap and share the
 * icon's DiscoverdHelpers and cancellation source.
 */
using Korvani.Common.Services.Input;
using Korvani.Episodes.MiniGames.GiggleGarden;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;
using Korvani.LowCode.Runtime.GameFlowSystem;
using Korvani.Toolkit.Components;

namespace Korvani.Episodes.E201.CatfishGarden;

/// <summary>What the child still has to fix on the board, for the scene's help.</summary>
public enum HelpState
{
    /// <summary>
    /// CheckForWin stores these numbers in CurrentHelpState and CatfishGardenHelp compares against
    /// them, so a changed value must still match whatever reads that variable.
    /// </summary>
    NotAllPiecesAreaPlacedYet = 0,
    APlacedIconDoesNotReachAnyElement = 1,
    AnElementTouchesCatfish = 2,
    NotAllCharactersReached = 3,
}

/// <summary>
/// The catfish garden's rules. A placed icon passes its message on in its own pattern; friends who get it pass it on to the friends
/// around them. A catfish that a message reaches turns evil and passes the bad effect on instead. Picking an icon up takes every
/// effect back and lets the other icons send theirs again. With every friend happy and no catfish evil, the flow's stage ends.
/// </summary>
public sealed class CatfishGardenGameBoardController : GiggleGardenGameBoardController
{
    /// <summary>
    /// How far two box centres must differ along an axis, in world units, to count as a different
    /// column or row; smaller differences pass as the same line.
    /// </summary>
    private const float DistanceThreshold = 0.2f;
    private const float WinCheckDelay = 0.5f;

    /// <summary>
    /// Both lists are refilled by CheckForWin once its delay is over, so Friends shows the state at
    /// the last verdict and is empty before the first.
    /// </summary>
    private List<GiggleGardenNeutralHelper> _friends = [];
    private List<GiggleGardenNeutralHelper> _catfish = [];
    /// <summary>
    /// Belongs to the check still in its delay, and is null when none is waiting; a newer check
    /// cancels it.
    /// </summary>
    private CancellationTokenSource? _winCheckToken;
    private bool _isSolved;

    /// <summary>Easy 0, Medium 1, Pro 2.</summary>
    public required IntReference DifficultyIndex { get; set; }

    public required IReadOnlyList<CatfishGardenBoardConfiguration> BoardConfigs { get; set; }

    /// <summary>The tutorial's step; a game flow sits on its object.</summary>
    public required GameStep TutorialFlow { get; set; }

    /// <summary>The main flow's step; a game flow sits on its object.</summary>
    public required GameStep MainGameFlow { get; set; }

    /// <summary>
    /// Receives a HelpState as its number. A verdict with nothing left to fix writes nothing, so
    /// the previous value stays.
    /// </summary>
    public required IntVariable CurrentHelpState { get; set; }

    public TimelineDirector? WrongPlacedElementDirector { get; set; }
    public TimelineDirector? FirstPlacementOfVideoInMediumDirector { get; set; }
    public TimelineDirector? FirstPlacementOfMessageInProDirector { get; set; }
    public TimelineDirector? FirstTimeCatfishHitDirector { get; set; }
    public TimelineDirector? UndoStrangerDirector { get; set; }

    public bool IsFirstPlacementOfVideoInMedium { get; set; }
    public bool IsFirstPlacementOfMessageInPro { get; set; }
    /// <summary>
    /// Despite the name, this is about evil catfish: it turns true at the first verdict that finds
    /// one, and from then on FirstTimeCatfishHitDirector is not played.
    /// </summary>
    public bool WasCatfishAlreadyHappy { get; set; }
    /// <summary>
    /// Whether the previous verdict found an evil catfish, again despite "Happy" in the name. True
    /// followed by a verdict without one is what plays UndoStrangerDirector.
    /// </summary>
    public bool PreviousOneOrMoreCatfishHappy { get; set; }

    public IReadOnlyList<GiggleGardenNeutralHelper> Friends => _friends;

    /// <summary>The grid's boxes in rows from the top, each row from the left: box k is the one a layout's cell k fills.</summary>
    public List<CatfishGardenBox> Boxes { get; } = [];

    /// <summary>The first configuration whose object is active.</summary>
    public CatfishGardenBoardConfiguration? CurrentBoard =>
        BoardConfigs.FirstOrDefault(static config => config.SceneObject.ActiveInHierarchy);

    public override void SetUp()
    {
        _isSolved = false;
        HappyHelpers.Clear();
        foreach (var template in HappyCharacters)
        {
            // A slot is free while it has no child. Creating the icon under it fills it, so the
            // next template gets the next slot.
            var slot = SpawnVerticalBoxParent.SceneObject.GetAllInChildren<TransformIndicator>()
                .FirstOrDefault(static marker => marker.Transform.ChildCount == 0);
            // The tray needs a slot for each template: running out ends the whole method, before
            // the boxes are listed and linked below.
            if (slot is null)
                return;

            var icon = InstantiateWithInstaller(template, slot.Transform).Require<GiggleGardenCharacter>();
            icon.SceneObject.SetActive(true);
            icon.SetServices(InputService);
            icon.GameBoardController = this;
            icon.Transform.LocalPosition = Vector3.Zero;
            HappyHelpers.Add(icon);
        }

        Boxes.Clear();
        // Rows form the outer loop, so the index is x + Size * y, the same formula
        // CatfishGardenHelp.Reach uses. In five columns, x 3 and y 2 give box 13. Swapping the
        // loops would stand friends and catfish in mirrored places.
        for (var y = 0; y < Grid5x5.Size; y++)
            for (var x = 0; x < Grid5x5.Size; x++)
                Boxes.Add((CatfishGardenBox)GiggleGartenBoxes[x, y]);
        foreach (var config in BoardConfigs)
            config.LinkBoxes(Boxes);
        foreach (var box in Boxes)
            box.CatfishGardenGameBoardController = this;
    }

    /// <summary>Takes every icon, friend and catfish off the board; icons still in the tray stay.</summary>
    public void CleanUpBoard()
    {
        foreach (var box in GiggleGartenBoxes)
        {
            box.CurrentBoardElement = null;
            // Copied to an array first, because destroying children may change the collection
            // being walked.
            foreach (var child in box.SnappingPoint.Children.ToArray())
                child.SceneObject.Destroy();
        }

        foreach (var config in BoardConfigs)
            config.SceneObject.SetActive(false);
    }

    public void SetInputServiceActive(bool active)
    {
        InputService.InputEnabled = active;
        if (!active)
            InputService.ForceMouseUp();
    }

    /// <summary>An icon was picked up: every helper forgets every message, and the icons still in boxes send theirs again.</summary>
    public void RetriggerOccupiedBoxes(GiggleGardenBoardElement? currentElement)
    {
        // Before SetUp has filled Boxes, the inherited grid stands in for it.
        foreach (var box in Boxes.Count > 0 ? Boxes : [.. GiggleGartenBoxes.Cast<CatfishGardenBox>()])
        {
            switch (box.CurrentBoardElement)
            {
                case GiggleGardenNeutralHelper helper:
                    helper.ResetHappinessSource();
                    break;
                // The box passes its own current element, so an icon being lifted that is still
                // registered there is left out and does not send again.
                case CatfishGardenCharacter icon when icon != currentElement:
                    icon.DiscoverdHelpers.Clear();
                    icon.MoveToBox(box);
                    break;
            }
        }
    }

    public override void TriggerHappiness(GiggleGardenBox targetBox, GiggleGardenCharacter triggerdCharacter, bool alsoOnEmpty,
        int infectionLevel, bool isEvil)
    {
        // These targets serve only the emojis. InfectHappiness gets the helper neighbours and
        // filters them itself.
        var targets = alsoOnEmpty ? targetBox.Neighbors : FilterForNewDiscoverdHelper(targetBox.Neighbors, triggerdCharacter);
        CheckTutorialInteraction(targetBox);
        CreateEmojisFromList(targetBox, alsoOnEmpty, targets, infectionLevel);
        // One source per icon covers its whole chain, so cancelling it stops the deeper levels
        // too. The link to Lifetime ends the chain with this object.
        if (!CharacterDependedCancellation.TryGetValue(triggerdCharacter, out var source))
            CharacterDependedCancellation[triggerdCharacter] = source = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        InfectHappiness(targetBox.HelperNeighbours, source.Token, triggerdCharacter, infectionLevel, isEvil).Forget();
    }

    /// <summary>The boxes of the list that the icon's pattern reaches from the box it stands in.</summary>
    public static List<GiggleGardenBox> UpdateListAccordingToInfectionDirection(List<GiggleGardenBox> list, CatfishGardenCharacter? icon)
    {
        if (icon?.GetCurrentTarget() is not { } centreBox)
            return [];

        var centre = centreBox.Transform.Position;
        bool Beyond(float difference) => MathF.Abs(difference) > DistanceThreshold;
        // Expects neighbours of the centre, as only the axes are compared, not the distance. With
        // a threshold of 0.2, an offset of (1.5, 0.05) differs on one axis and is orthogonal,
        // while (1.5, 1.5) differs on both and is diagonal.
        return icon.InfectionDirection switch
        {
            InfectionDirection.DiagonalNeighbours => list.FindAll(box => Beyond(box.Transform.Position.X - centre.X)
                && Beyond(box.Transform.Position.Y - centre.Y)),
            InfectionDirection.OrthogonalNeighbours =>
                list.FindAll(box => Beyond(box.Transform.Position.X - centre.X) != Beyond(box.Transform.Position.Y - centre.Y)),
            _ => [.. list],
        };
    }

    protected override void CheckTutorialInteraction(GiggleGardenBox targetBox)
    {
    }

    protected override void CreateEmojisFromList(GiggleGardenBox targetBox, bool alsoOnEmpty, List<GiggleGardenBox> filteredList,
        int infectionLevel)
    {
        // Above level 0 the passed list itself is edited, so it must be one the caller can spare.
        if (infectionLevel != 0)
            filteredList.RemoveAll(static box => box.CurrentBoardElement is CatfishGardenEvilElement);
        else
            filteredList = UpdateListAccordingToInfectionDirection(filteredList, targetBox.CurrentBoardElement as CatfishGardenCharacter);
        base.CreateEmojisFromList(targetBox, alsoOnEmpty, filteredList, infectionLevel);
    }

    protected override async Task InfectHappiness(
        List<GiggleGardenBox> targets, CancellationToken token, GiggleGardenCharacter triggeredCharacter, int infectionLevel, bool isEvil)
    {
        HandleFirstTimeTriggeredCharacter(triggeredCharacter).Forget();
        var icon = triggeredCharacter as CatfishGardenCharacter;
        var remaining = FilterForNewDiscoverdHelper(targets, triggeredCharacter);
        // Level 0 is the icon's own send: its pattern applies and catfish can be hit. Deeper
        // levels go from helper to helper in all directions and pass catfish by. With friends in
        // cells 6 and 7, a photo in cell 5 reaches 6 at level 0, and 6 reaches 7 at level 1.
        if (infectionLevel != 0)
            remaining.RemoveAll(static box => box.CurrentBoardElement is CatfishGardenEvilElement);
        else
            remaining = UpdateListAccordingToInfectionDirection(remaining, icon);
        // Claimed before the wait, so that another branch of the same icon's spread does not pick
        // the same helper meanwhile.
        foreach (var box in remaining)
            triggeredCharacter.DiscoverdHelpers.Add((GiggleGardenNeutralHelper)box.CurrentBoardElement!);

        await Wait.Seconds(SpreadTime, token);
        foreach (var box in remaining)
        {
            // The box may have been emptied during the wait.
            if (box.CurrentBoardElement is not GiggleGardenNeutralHelper helper)
                continue;

            if (helper is CatfishGardenEvilElement catfish)
            {
                // Stays set for the boxes after this one in the list, and travels on through
                // TriggerHappiness to the friends they reach.
                isEvil = true;
                catfish.ActivateSpreadingIcons((int)(icon?.InfectionDirection ?? InfectionDirection.AllSurroundingNeighbours));
            }

            if (isEvil)
                helper.TurnEvilThrough(triggeredCharacter);
            else
                helper.TurnHappyThrough(triggeredCharacter);
            // A box already Busy keeps that state, so a later happy message does not turn it to
            // Win.
            if (box.CurrentBoxState != GiggleGardenBox.BoxState.Busy)
                box.SetState(isEvil ? GiggleGardenBox.BoxState.Busy : GiggleGardenBox.BoxState.Win);
            TriggerHappiness(box, triggeredCharacter, alsoOnEmpty: false, infectionLevel + 1, isEvil);
        }

        // The end of a branch, or an icon that reached nobody. Several branches may end close
        // together; CheckForWin merges their requests.
        if (remaining.Count == 0)
            CheckForWin(token).Forget();
    }

    protected override async Task CheckForWin(CancellationToken token)
    {
        // Only the last request within the delay gets through, so the verdict waits until the
        // spreading has settled.
        _winCheckToken?.Cancel();
        var source = _winCheckToken = CancellationTokenSource.CreateLinkedTokenSource(token);
        try
        {
            await Wait.Seconds(WinCheckDelay, source.Token);
        }
        finally
        {
            // A newer check may already have put its own source here, which must not be wiped.
            if (_winCheckToken == source)
                _winCheckToken = null;
            source.Dispose();
        }

        if (CurrentBoard is not { } board)
            return;

        (_friends, _catfish) = (board.GetFriends(), board.GetCatfish());
        // Also true when no friend stands in the boxes.
        var allFriendsHappy = _friends.TrueForAll(static friend => friend.IsHappy);
        var oneOrMoreCatfishEvil = _catfish.Exists(static catfish => catfish.HelperState == GiggleGardenNeutralHelper.State.Evil);
        if (PreviousOneOrMoreCatfishHappy && !oneOrMoreCatfishEvil)
        {
            WasCatfishAlreadyHappy = true;
            await PlayToEnd(UndoStrangerDirector, token);
        }

        PreviousOneOrMoreCatfishHappy = oneOrMoreCatfishEvil;
        if (oneOrMoreCatfishEvil && !WasCatfishAlreadyHappy)
        {
            WasCatfishAlreadyHappy = true;
            await PlayToEnd(FirstTimeCatfishHitDirector, token);
        }

        var allElementsUsed = HappyHelpers.TrueForAll(static icon => StandsInABox(icon.Transform));
        // Looks at helpers in all the boxes around, whatever the icon's pattern. A video
        // diagonally beside a friend is therefore not counted here.
        var aPlacedIconDoesNotReachAnyElement = HappyHelpers.OfType<CatfishGardenCharacter>()
            .Any(static icon => icon.SceneObject.ActiveInHierarchy && icon.GetCurrentTarget() is { } box
                && box.HelperNeighbours.Count == 0);
        if (aPlacedIconDoesNotReachAnyElement)
            await PlayToEnd(WrongPlacedElementDirector, token);

        // The first match wins: an evil catfish outranks an icon still in the tray. Unused icons
        // do not prevent a win, so with all friends happy and one icon left over, state 0 is
        // written and the stage still ends.
        HelpState? state = oneOrMoreCatfishEvil ? HelpState.AnElementTouchesCatfish
            : !allElementsUsed ? HelpState.NotAllPiecesAreaPlacedYet
            : aPlacedIconDoesNotReachAnyElement ? HelpState.APlacedIconDoesNotReachAnyElement
            : !allFriendsHappy ? HelpState.NotAllCharactersReached
            : null;
        if (state is { } code)
            CurrentHelpState.RuntimeValue = (int)code;

        // A board ends its stage once: a check that ends after it, as a message still ran on to a friend, would end the praise's.
        if (allFriendsHappy && !oneOrMoreCatfishEvil && !_isSolved)
        {
            _isSolved = true;
            SkipStage(TutorialFlow.StepActive ? TutorialFlow : MainGameFlow);
        }
    }

    /// <summary>
    /// The box may sit on the icon's own object, its parent or its grandparent; anything higher
    /// does not count.
    /// </summary>
    private static bool StandsInABox(Transform icon) =>
        icon.SceneObject.Get<CatfishGardenBox>() is not null || icon.Parent?.SceneObject.Get<CatfishGardenBox>() is not null
        || icon.Parent?.Parent?.SceneObject.Get<CatfishGardenBox>() is not null;

    /// <summary>
    /// Stops the step currently running in the flow on this object, not the given step itself.
    /// Without a flow or an active inner step, nothing happens.
    /// </summary>
    private static void SkipStage(GameStep step)
    {
        if (step.SceneObject.Get<GameFlow>() is { CurrentGameStep: { StepActive: true } stage })
            stage.StopStep();
    }

    private async Task HandleFirstTimeTriggeredCharacter(GiggleGardenCharacter character)
    {
        if (character is not CatfishGardenCharacter icon)
            return;

        // Index 1 is Medium and 2 is Pro. The timelines run on Lifetime, so cancelling the icon's
        // spread does not cut them off, and InfectHappiness does not wait for them.
        switch (DifficultyIndex.Value, icon.InfectionDirection)
        {
            case (1, InfectionDirection.OrthogonalNeighbours) when !IsFirstPlacementOfVideoInMedium:
                await PlayToEnd(FirstPlacementOfVideoInMediumDirector, Lifetime);
                IsFirstPlacementOfVideoInMedium = true;
                break;
            case (2, InfectionDirection.DiagonalNeighbours) when !IsFirstPlacementOfMessageInPro:
                await PlayToEnd(FirstPlacementOfMessageInProDirector, Lifetime);
                IsFirstPlacementOfMessageInPro = true;
                break;
        }
    }

    /// <summary>
    /// An unset director counts as already finished, so the caller simply carries on.
    /// </summary>
    private static Task PlayToEnd(TimelineDirector? director, CancellationToken token) => director?.PlayAsync(token) ?? Task.CompletedTask;
}
