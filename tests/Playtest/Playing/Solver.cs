using System.Reflection;
using Korvani.Common.SharedData;
using Korvani.Common.Services.Inactivity;

namespace Korvani.Playtest.Playing;

/// <summary>Knows how a game is played. It may read the game's state, and changes it only by the child's touches.</summary>
public abstract class Solver
{
    private const int StaticDifficulties = 3;

    private static readonly Dictionary<Type, Type> ByScene = typeof(Solver).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && Lineage(type).Any(IsTypedSolver))
        .ToDictionary(type => Lineage(type).First(IsTypedSolver).GenericTypeArguments[0]);

    /// <summary>
    /// How many difficulties or sub-levels there are: by default three from the map, or one for each of the maximum scores.
    /// </summary>
    public virtual int Difficulties =>
        Game.SubLevels > 0 ? Game.SubLevels + 1
        : Game.Config.HasStaticDifficulties() || Game.Config.HasSubLevels ? StaticDifficulties
        : Math.Max(1, Game.Config.MaxScores.Count);

    /// <summary>Parts of the errors that the game is meant to log.</summary>
    public virtual IReadOnlyList<string> ExpectedErrors => [];

    /// <summary>The seconds between two moves.</summary>
    public virtual float Pause => 0.3f;

    /// <summary>The seconds without a point or a tutorial step after which the game counts as stuck.</summary>
    public virtual float Patience => 150;

    /// <summary>False for a game that is played while the input service is off.</summary>
    public virtual bool WaitsForInput => true;

    /// <summary>
    /// Why nothing that the child does in the game is a wrong choice: it makes or paints what it likes, or rides along to an end that
    /// comes whatever it does. Null for a game in which the child chooses, whose solver can also play wrong.
    /// </summary>
    public virtual string? NoWrongChoice => null;

    /// <summary>
    /// Why nothing that the child does at that difficulty (counted from 0, the easiest) is a wrong choice, in a game whose easier
    /// difficulties leave only the right thing to do where its harder ones offer others beside it. By default
    /// <see cref="NoWrongChoice"/>, at every difficulty.
    /// </summary>
    public virtual string? NoWrongChoiceAt(int difficulty) => NoWrongChoice;

    /// <summary>
    /// Why the game counts none of the wrong choices that its solver makes as an error, where its rules make them the way to find what is
    /// right: two cards of a memory game turned that are no pair, a ball rolled from a flag to see how far it goes. Null for a game that
    /// counts each of them.
    /// </summary>
    public virtual string? WhyNoErrorIsCounted => null;

    /// <summary>
    /// Why random touches may win the game all the same, in a game where the child chooses: a run or a ride whose end comes whatever
    /// the child does, or a wrong choice that by design costs nothing, named. A game with <see cref="NoWrongChoice"/> needs none.
    /// </summary>
    public virtual string? WhyGuessingMayWin => null;

    /// <summary>
    /// What the finger works on where nothing takes the touch, in a game that reads the finger wherever it comes down: the river that a
    /// boat is steered on, the landscape that is dragged aside, the sheet that is painted. A press where nothing takes the touch must
    /// come down where it is drawn, as must one on a hit zone that has no picture of its own; a move may name another with
    /// <see cref="Place.Over"/>.
    /// </summary>
    public virtual IEnumerable<SceneObject?> Surface(Child child) => [];

    /// <summary>False for a game that is meant to have no help button.</summary>
    public virtual bool HasHelp => true;

    /// <summary>
    /// The keys of lines that the game says by itself as it runs on while the child does nothing, as a skater says "Whoops!" at every
    /// obstacle that it was not made to jump over. The help trial's wait for quiet lets them be heard; what help says is still told
    /// apart by what started it.
    /// </summary>
    public virtual IReadOnlySet<string> LinesOfAGameLeftAlone { get; } = new HashSet<string>();

    /// <summary>
    /// True for a game whose pen, once a hint has shown it, stays on what it shows for longer than the game waits before it helps
    /// again unasked, as the garden's pen rides a cloud across the sky. The help trial's wait for quiet does not wait for that pen to
    /// go, and tells the help that follows apart by its voice.
    /// </summary>
    public virtual bool PenOutlastsTheIdleWait => false;

    /// <summary>After how many idle seconds the game helps unasked, if it does. By default, what its running idle timer says.</summary>
    public virtual float? IdleSeconds => Scenes.Active.FindAll<InactivityActionTimer>()
        .Where(timer => timer.IsTimerActive || timer.StartBehaviour == InactivityTimerStartBehaviour.Input)
        .Max(timer => (float?)timer.InactivityThreshold);

    /// <summary>
    /// For a game that grows with the episode, such as a sandbox that opens new parts as more games are won: it has opened something since
    /// it was played last that a child would go back to see. The journey goes back to such a game before it plays the next new one.
    /// </summary>
    public virtual bool HasMoreToShow(MiniGameDataModel progress) => false;

    internal MiniGameScene Game { get; set; } = null!;

    /// <summary>The trial's chance, for a choice among right moves. The game's random source is the game's alone.</summary>
    protected internal RandomSource Chance { get; internal set; } = new(seed: 1);

    /// <summary>Whether the solver knows how to play wrong: it says what the child chooses among, or makes
    /// wrong moves of its own.</summary>
    internal bool PlaysWrong => Overrides(nameof(Choose)) || Overrides(nameof(MoveWrong));

    /// <summary>
    /// Makes the next right move in the scene as it stands, or none if it is not time for one. Called until the game is won. By default,
    /// takes the right one of what <see cref="Choose"/> offers.
    /// </summary>
    public virtual Task Move(Child child) =>
        Chosen(child) is { } choice ? choice.TakeRight(child)
        : Overrides(nameof(Choose)) ? Task.CompletedTask
        : throw new PlaytestException($"{GetType().Name} neither moves nor chooses.");

    /// <summary>
    /// Makes a wrong move in the scene as it stands: among what is drawn and can be touched, the child chooses something that is not the
    /// right choice; in a round with none, it makes the right move. Says whether it made a wrong choice. By default, takes one of the
    /// others that <see cref="Choose"/> offers.
    /// </summary>
    public virtual async Task<bool> MoveWrong(Child child) => Chosen(child) is { } choice && await choice.TakeWrong(child, Chance);

    /// <summary>What the child chooses among in the scene as it stands, or null if it is not time to choose.</summary>
    protected virtual Choice? Choose(Child child) => null;

    /// <summary>What <see cref="Choose"/> offers, found in one glance at the frame, which the child's looks at
    /// what it can reach share.</summary>
    private Choice? Chosen(Child child)
    {
        using var glance = SceneRenderer.Glance();
        return Choose(child);
    }

    /// <summary>A new solver for the game's class, or else for the nearest of its base classes.</summary>
    internal static Solver? Find(MiniGameScene game)
    {
        if (Lineage(game.GetType()).FirstOrDefault(ByScene.ContainsKey) is not { } scene)
            return null;

        var solver = (Solver)Activator.CreateInstance(ByScene[scene])!;
        solver.Game = game;
        return solver;
    }

    internal static Solver For(MiniGameScene game) =>
        Find(game) ?? throw new PlaytestException($"There is no Solver<{game.GetType().Name}> in tests/Playtest/Solvers.");

    /// <summary>Whether this solver's class overrides the method of that name that takes the child, whatever else
    /// of that name it has.</summary>
    private bool Overrides(string method) =>
        GetType().GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, [typeof(Child)])!.DeclaringType
        != typeof(Solver);

    private static bool IsTypedSolver(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Solver<>);

    private static IEnumerable<Type> Lineage(Type? type)
    {
        for (; type is not null; type = type.BaseType)
            yield return type;
    }
}

/// <summary>The solver of a scene class, its variants and its subclasses. Each play gets a new one.</summary>
public abstract class Solver<TScene> : Solver where TScene : MiniGameScene
{
    /// <summary>The variant that is being played.</summary>
    protected TScene Scene => (TScene)Game;
}
