using Korvani.App;
using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Interactions;
using Korvani.Common.SharedData;
using Korvani.General.Avatar;
using Korvani.General.Map.Guidance;
using Korvani.General.ScreenTime;
using Korvani.Savegames.Records;
using Korvani.Stagecraft.Crystals;

namespace Korvani.Playtest.Trials;

/// <summary>
/// From an empty device through the onboarding and the hub to the end of an episode, by touches alone, with a restart half-way.
/// The run's scene is the episode's map. Above difficulty 0 the games start at that difficulty, and the journey goes back to those
/// with harder stops on the map, one at a time as the map opens them, until it has won the one of its difficulty.
/// </summary>
public sealed class JourneyTrial : Trial
{
    private const string ChildsName = "Mia";
    private const int MostScenesPerGame = 30;
    private const float LongestStory = 600;
    private const float Glance = 0.4f;

    /// <summary>So few that every journey meets the screen-time stops.</summary>
    private const int PlayMinutes = 5;

    private Episode _episode = null!;
    private int _journeyFrames;

    private IEnumerable<MiniGameConfig> Games => _episode.Games.Select(game => game.Config).Where(game => game.ShownOnMap);

    private MiniGameDataModel Progress => App.Model<MiniGameDataModel>();

    private bool IsComplete => App.Model<EpisodeDataModel>().IsEpisodeComplete(_episode.Config);

    private bool IsOnMap => App.SceneName == _episode.MapScene.SceneName;

    public override Outcome Try(Run run)
    {
        var outcome = base.Try(run);
        return WithFilm(outcome, _journeyFrames, Travel);
    }

    protected override void Hold() => Travel(() => _journeyFrames++);

    private void Travel(Action afterFrame)
    {
        App.AfterFrame += afterFrame;
        Doing = "the onboarding";
        Start();
        App.Act(child => child.Onboard(ChildsName, Run.Language, PlayMinutes));
        Enter();
        var half = Games.Count() / 2;
        PlayUntil(() => IsOnMap && Games.Count(IsWon) >= half);

        Doing = "the restart";
        var won = Games.Count(IsWon);
        Start();
        Enter();
        Require(Games.Count(IsWon) == won, "The restart has lost progress.");
        PlayUntil(() => IsComplete && !Games.Any(HasMoreToShow) && !Games.Any(game => NextStep(game) is not null)
            && (IsOnMap || App.SceneName == CommonScenes.KV_freePlayArea.SceneName));
        var unclimbed = Games.Where(game => !HasClimbed(game)).Select(game => game.MiniGameName).ToList();
        Require(unclimbed.Count == 0,
            $"The episode ends with stops up to difficulty {Run.Difficulty} not won: {string.Join(" ", unclimbed)}");

        Doing = "the last look at the savegame";
        Start();
        App.Act(child => child.ChooseProfile(ChildsName));
        Require(IsComplete, "The savegame does not have the episode as complete.");
        App.Model<EpisodeDataModel>().TryGetEpisodeData(_episode.Config, out var record);
        var undone = record is null ? [] : _episode.LeftUndone(record).ToList();
        Require(undone.Count == 0, $"The episode ends with things undone: {string.Join(" ", undone)}");
    }

    private void Start()
    {
        var catalog = Content?.Invoke() ?? new Catalog();
        _episode = catalog.Find(Run.Scene)?.Episode ?? throw new PlaytestException($"{Run.Scene} is no episode's map.");
        App.ToleratedErrors = [.. _episode.Games.SelectMany(game => Solver.Find(game)?.ExpectedErrors ?? [])];
        foreach (var game in _episode.Games.Select(scene => scene.Config)
            .Where(game => !game.HasSubLevels && !game.HasStaticDifficulties()))
            game.StartingDynamicDifficulty = Math.Max(game.StartingDynamicDifficulty,
                Math.Min(Run.Difficulty, game.HardestDifficultyIndex));

        App.Boot(new AppOptions { Catalog = catalog });
    }

    private void Enter() => App.Act(async child =>
    {
        await child.ChooseProfile(ChildsName);
        await child.EnterEpisode(_episode.Id);
    });

    private bool IsWon(MiniGameConfig game) => Progress.GetCompletedCount(game) > 0;

    /// <summary>The hardest stop of a game that the journey's difficulty asks for: a difficulty, a sub-level
    /// from 1, or 0 for none.</summary>
    private int Summit(MiniGameConfig game) =>
        game.HasSubLevels ? Math.Min(Run.Difficulty, _episode.Games.First(scene => scene.Config == game).SubLevels)
        : game.HasStaticDifficulties() ? Math.Min(Run.Difficulty, (int)DifficultyLevel.Pro)
        : 0;

    /// <summary>Whether the game was won, and so was the stop of the journey's difficulty, if it has stops.</summary>
    private bool HasClimbed(MiniGameConfig game) => IsWon(game) && (
        game.HasSubLevels ? Progress.GetUnlockedSubLevels(game) > Summit(game)
        : !game.HasStaticDifficulties() || Progress.GetCompletedDifficulties(game) > Summit(game));

    /// <summary>The stop of a won game that the map has opened and the journey is still to win, on its way up to its difficulty.</summary>
    private int? NextStep(MiniGameConfig game)
    {
        if (!IsWon(game) || HasClimbed(game))
            return null;

        // The open stop is the one after the last that was won; a game whose next difficulty opens otherwise may have none yet.
        var open = game.HasSubLevels ? Progress.GetUnlockedSubLevels(game) : Progress.GetUnlockedDifficulties(game);
        var isOpen = game.HasSubLevels ? open > 0 : Progress.GetCompletedDifficulties(game) <= open;
        return isOpen && open <= Summit(game) ? open : null;
    }

    /// <summary>A game that was won and has opened something new since, which the journey goes back to see.</summary>
    private bool HasMoreToShow(MiniGameConfig game) =>
        IsWon(game) && _episode.Games.FirstOrDefault(scene => scene.Config == game) is { } scene
            && Solver.Find(scene)?.HasMoreToShow(Progress) == true;

    private void PlayUntil(Func<bool> hasArrived)
    {
        for (var scenes = 0; !hasArrived(); scenes++)
        {
            Require(scenes < MostScenesPerGame * Games.Count(), "The journey goes round in circles.");
            var (scene, name) = (Scenes.Active, App.SceneName!);
            Doing = $"{name}, with {Games.Count(IsWon)} of {Games.Count()} games won";
            Play(App.Model<Catalog>().Find(name));
            App.Act(child => GoOn(child, scene), LongestStory);
        }
    }

    private void Play(SceneDefinition? scene)
    {
        if (Scenes.Find<CrystalPuzzle>() is not null)
            App.Act(child => child.SolveCrystalPuzzle());
        else if (scene is MiniGameScene game)
            Begin(game).Solve();
        else if (IsOnMap)
            App.Act(ChooseOnMap, LongestStory);
        else if (scene is ScreenLimitScene)
            App.Act(child => child.GetThroughScreenTimeStop());
        else
            Require(scene is CutsceneScene or AvatarScene, $"The journey has strayed to {App.SceneName}.");
    }

    private async Task ChooseOnMap(Child child)
    {
        var map = Scenes.Active;

        // A map may go on by itself, to a cutscene.
        await Task.WhenAny(child.UntilMapIsSettled(), child.Until(() => Scenes.Active != map));
        if (Scenes.Active != map)
            return;

        await child.GatherCollectables();
        if (Scenes.Active != map)
            return;

        if (child.CanMakeCrystal)
        {
            await child.MakeCrystal();
            return;
        }

        var open = Games.Where(game => Progress.GetLevelState(game) != LevelState.Locked).ToList();
        if ((open.Find(HasMoreToShow) ?? open.Find(game => !IsWon(game))) is { } next)
        {
            // A child of a group with a daily limit of new games comes back the next day.
            if (!IsWon(next) && Scenes.Find<EpisodeLearningProgressLimiter>() is { IsDailyLimitReached: true })
                App.Host.Clock.Advance(TimeSpan.FromDays(1));
            await child.OpenFromMap(next);
        }
        else if (open.Find(game => NextStep(game) is not null) is { } harder)
            await child.OpenFromMap(harder, NextStep(harder));
        else
            await child.OpenFromMap(open.Find(game => Progress.GetLevelState(game) == LevelState.Unlocked)
                ?? throw new PlaytestException("The episode is not complete, but the map has no game left to play."));
    }

    /// <summary>Does what a story asks for, and takes what is offered, until the next scene is open.</summary>
    private static async Task GoOn(Child child, Scene scene)
    {
        while (!scene.Lifetime.IsCancellationRequested || Bound.SceneName is null)
        {
            if (Bound.SceneName is not null)
                await Respond(child);

            await child.Wait(Bound.SceneName is null ? 0 : Glance);
        }
    }

    /// <summary>Taps the story's button to go on, or does the one move that the story waits for; nothing while it talks.</summary>
    public static Task Respond(Child child)
    {
        if ((FrameButtons.Usable(FrameButtons.Next) ?? FrameButtons.Usable(AvatarScene.DoneButtonName)) is { } button)
            return child.Tap(button);

        return child.Find<GenericInteractionView>(interaction => interaction.Model.IsActive.Value) switch
        {
            null => Task.CompletedTask,
            ClickInteractionView click => child.Tap(click.InteractionColliders[0]),
            DragInteractionView drag => child.Drag(drag.DraggableColliders[0], drag.GoalCollider),
            HoldInteractionView hold => child.Hold(hold.HoldCollider, hold.HoldDuration + Glance),
            ReachInteractionView reach => child.Drag(reach.Mover.Position + new Vector3(1.5f, 0.5f, 0),
                reach.Goal.Position with { X = reach.Mover.Position.X + 1.5f }),
            var other => throw new PlaytestException($"The journey knows no move for a {other.GetType().Name}."),
        };
    }
}
