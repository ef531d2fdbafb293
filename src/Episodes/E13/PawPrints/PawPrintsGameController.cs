using Korvani.Common.Gameplay.Tracing;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Audio;
using Korvani.Episodes.E13.General.Animals;

namespace Korvani.Episodes.E13.PawPrints;

/// <summary>One animal that may have made the round's tracks: its picture, which the child taps.</summary>
public sealed class PawPrintsAnimal : Behaviour
{
    public required Animator Animator { get; set; }
    public required SpriteRenderer Look { get; set; }
    public required Tappable Tappable { get; set; }
    public required Collider Collider { get; set; }

    public float Width { get; set; } = 2.2f;

    /// <summary>How strongly the rim of warm light around an animal that may be tapped shows; yellow, so that
    /// it shows on snow too.</summary>
    public float GlowAlpha { get; set; } = 0.85f;

    /// <summary>The hole in the ice that a fish leaps from: it lives in the water, and lay on the snow beside the others.</summary>
    public SceneObject? Water { get; set; }

    public AnimalConfig? AnimalConfig { get; private set; }

    public void Show(AnimalConfig animal, Vector3 at)
    {
        AnimalConfig = animal;
        Look.Sprite = animal.UiFirstSprite.WithWidth(Width);
        Water?.SetActive(animal.AnimalClass == EAnimalClass.Fish);
        Transform.Position = at;
        SceneObject.SetActive(true);
        Transform.LocalScale = new Vector3(0.2f);
        Tweens.To(Transform, () => Transform.LocalScale, scale => Transform.LocalScale = scale, Vector3.One, 0.3f);
    }

    public void Hide()
    {
        AnimalConfig = null;
        SceneObject.SetActive(false);
    }

    /// <summary>The animals glow softly while they may be tapped, and no longer once the right one is found.</summary>
    public void EnableTapping(bool enable)
    {
        Collider.Enabled = enable;
        Look.OutlineAlpha = enable ? GlowAlpha : 0;
    }
}

/// <summary>
/// Each round an animal's trail winds across the ground. While the child's finger follows it, the animal's footprints appear along it,
/// tinted for the ground; then a few animals come out, and the child taps the one whose feet made them. The right one cheers and a fact
/// about its footprint is told; a wrong one shakes its head, and the child may look again.
/// </summary>
public sealed class PawPrintsGameController : BaseBehaviour
{
    /// <summary>How fast an animal is taken to walk its trail, in units a second: its prints a second then set
    /// how close they lie.</summary>
    private const float WalkPace = 2.2f;
    private const float StepAside = 0.24f;

    /// <summary>The wave that a body dragged over the ground draws: how far it goes for one sweep to each side
    /// and back, and how far it sweeps aside.</summary>
    private const float BodyWaveLength = 1.1f;
    private const float BodyWaveHeight = 0.24f;
    private const float BodyWidth = 0.17f;
    private const float BodyStep = 0.05f;

    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private MiniGameWrongActionsModel _wrongActions = null!;
    private readonly List<SceneObject> _prints = [];
    private readonly IRandomNumberGenerator _random = new EngineRandomNumberGenerator();
    private List<AnimalConfig> _order = [];
    private int _round = -1;
    private bool _tracksComplete;
    private bool _found;
    private Task _question = Task.CompletedTask;
    private bool _wrongAnswerWaits;

    public required IReadOnlyList<AnimalConfig> AnimalsOfTheGame { get; set; }
    public required BiomeConfig Biome { get; set; }
    public required IReadOnlyList<TransientTracingView> Trails { get; set; }
    public required IReadOnlyList<PawPrintsAnimal> Animals { get; set; }
    public required IReadOnlyList<Vector2> AnimalPlaces { get; set; }
    public required SceneObject PrintsRoot { get; set; }
    public required AudioPlayer FactPlayer { get; set; }
    public required AudioPlayer PositivePlayer { get; set; }
    public required AudioPlayer NegativePlayer { get; set; }
    public required AudioPlayer PrintPlayer { get; set; }
    public required AudioPlayer VoicePlayer { get; set; }
    public ParticleEmitter? Cheer { get; set; }

    /// <summary>The scenery at the ends of the trails, each shown through its own round.</summary>
    public IReadOnlyList<PawPrintsGiggleObject> GiggleObjects { get; set; } = [];

    /// <summary>How many animals stand ready each round, one of them right.</summary>
    public int AnimalsToShow { get; set; } = 3;

    public EngineEvent OnTracksLaid { get; } = new();
    public EngineEvent OnAnimalFound { get; } = new();
    public EngineEvent<AnimalConfig> OnPawPrintUnlocked { get; } = new();

    public AnimalConfig? CorrectAnimal => _round >= 0 ? _order[_round % _order.Count] : null;
    public TransientTracingView? CurrentTrail => _round >= 0 ? Trails[_round % Trails.Count] : null;
    public bool IsTracing => CurrentTrail is { } trail && !_tracksComplete && trail.SceneObject.ActiveInHierarchy;
    public bool IsChoosing => _tracksComplete && !_found;
    public PawPrintsAnimal? CorrectAnimalView =>
        Animals.FirstOrDefault(view => view.SceneObject.ActiveSelf && view.AnimalConfig == CorrectAnimal);

    /// <summary>Deals the animals once for the whole game, in a shuffled order, so that every round's tracks
    /// are another animal's.</summary>
    public void Begin()
    {
        if (_round >= 0)
            return;
        _order = [.. AnimalsOfTheGame.Where(animal => animal.UiFootprintSprite is not null)];
        _order.FisherYatesShuffle(_random);
        foreach (var (index, view) in Animals.Index())
            view.Tappable.OnTapped.AddListener(() => Tapped(Animals[index]), Lifetime);
        NextRound();
    }

    /// <summary>The animals offered with the right one: others of the game, none twice, drawn from those left.</summary>
    public static IReadOnlyList<AnimalConfig> Choices(AnimalConfig correct, IReadOnlyList<AnimalConfig> all, int count,
        IRandomNumberGenerator random)
    {
        var others = all.Where(animal => animal != correct).ToList();
        others.FisherYatesShuffle(random);
        List<AnimalConfig> choices = [correct, .. others.Take(Math.Max(0, count - 1))];
        choices.FisherYatesShuffle(random);
        return choices;
    }

    /// <summary>
    /// The prints that a trail of this length gets from an animal that leaves so many prints a second, and how far along it each lies,
    /// the first a little after the start. An animal with no rate set leaves one a second.
    /// </summary>
    public static IReadOnlyList<float> PrintsAlong(float length, float printsPerSecond)
    {
        var rate = printsPerSecond > 0 ? printsPerSecond : 1;
        var count = Math.Max(2, (int)MathF.Ceiling(length / WalkPace * rate - 0.0001f));
        return [.. Enumerable.Range(0, count).Select(index => (index + 0.5f) / count)];
    }

    private void NextRound()
    {
        _round++;
        (_tracksComplete, _found, _wrongAnswerWaits) = (false, false, false);
        foreach (var print in _prints)
            print.Destroy();
        _prints.Clear();
        foreach (var view in Animals)
            view.Hide();
        foreach (var trail in Trails)
            trail.SceneObject.SetActive(false);
        foreach (var giggle in GiggleObjects)
            giggle.SceneObject.SetActive(giggle.RoundToPlayIn == _round);

        var current = CurrentTrail!;
        current.SceneObject.SetActive(true);
        current.Reset();
        current.AllowTracing(true);
        var marks = PrintsAlong(current.Stroke.Length, CorrectAnimal!.FootPrintFrequency);
        var laid = 0;
        var body = CorrectAnimal.DragsItsBody ? StartBody() : null;
        current.TracingPercent.SubscribeBlind(() =>
        {
            if (current != CurrentTrail || _tracksComplete)
                return;
            if (body is not null)
                DragBody(body, current.Stroke, current.TracingPercent.Value);
            else
            {
                while (laid < marks.Count && current.TracingPercent.Value >= marks[laid])
                    LayPrint(current.Stroke, marks[laid], laid++);
            }

            if (current.TracingPercent.Value >= 1)
                TracksLaid();
        }, Lifetime);
    }

    private void LayPrint(TracedStroke stroke, float fraction, int index)
    {
        var at = stroke.PointAt(fraction);
        var ahead = stroke.PointAt(Math.Min(1, fraction + 0.02f)) - stroke.PointAt(Math.Max(0, fraction - 0.02f));
        var heading = MathF.Atan2(ahead.Y, ahead.X);
        var side = CorrectAnimal!.LeavesASingleLine ? 0 : index % 2 == 0 ? 1 : -1;
        var width = CorrectAnimal!.FootprintWidth;
        var aside = new Vector3(-MathF.Sin(heading), MathF.Cos(heading), 0) * StepAside * MathF.Max(1, width / 0.8f) * side;
        var print = PrintsRoot.Child($"Print {index}", (at + aside).XY()).Add(new SpriteRenderer
        {
            Sprite = CorrectAnimal.UiFootprintSprite!.WithWidth(width),
            Color = Biome.FootprintColor.WithAlpha(CorrectAnimal.FootPrintTransparency),
            FlipX = side > 0,
            SortingOrder = 3,
        });
        print.Transform.LocalRotation = Rotations.AroundZ(heading * 180 / MathF.PI - 90);
        print.Transform.LocalScale = new Vector3(0.3f);
        Tweens.To(print.Transform, () => print.Transform.LocalScale, scale => print.Transform.LocalScale = scale, Vector3.One, 0.2f);
        _prints.Add(print.SceneObject);
        PrintPlayer.PlayRandomAudio();
    }

    /// <summary>The line that a body dragged along the way leaves, in the ground's colour, empty until the finger goes.</summary>
    private LineRenderer StartBody()
    {
        var body = PrintsRoot.Child("Track").Add(new LineRenderer
        {
            Width = BodyWidth, Color = Biome.FootprintColor.WithAlpha(CorrectAnimal!.FootPrintTransparency), SortingOrder = 3,
        });
        _prints.Add(body.SceneObject);
        return body;
    }

    /// <summary>
    /// Draws the body's track on to where the finger has traced: a wave that sweeps from the middle of the way to one side and the
    /// other, one unbroken line from the way's start.
    /// </summary>
    private static void DragBody(LineRenderer body, TracedStroke stroke, float traced)
    {
        var length = stroke.Length;
        var points = traced >= 1 ? (int)MathF.Ceiling(length / BodyStep) + 1 : (int)(traced * length / BodyStep) + 1;
        while (body.PositionCount < points)
        {
            var fraction = Math.Min(1, body.PositionCount * BodyStep / length);
            var ahead = stroke.PointAt(Math.Min(1, fraction + 0.01f)) - stroke.PointAt(Math.Max(0, fraction - 0.01f));
            var heading = MathF.Atan2(ahead.Y, ahead.X);
            var sweep = BodyWaveHeight * MathF.Sin(MathF.Tau * fraction * length / BodyWaveLength);
            body.Positions.Add(stroke.PointAt(fraction) + new Vector3(-MathF.Sin(heading), MathF.Cos(heading), 0) * sweep);
        }
    }

    private void TracksLaid()
    {
        _tracksComplete = true;
        CurrentTrail!.AllowTracing(false);
        CurrentTrail.SceneObject.SetActive(false);
        PlayGiggleObjectAnimation();
        var choices = Choices(CorrectAnimal!, AnimalsOfTheGame, Math.Min(AnimalsToShow, AnimalPlaces.Count), _random);
        foreach (var (index, animal) in choices.Index())
            Animals[index].Show(animal, AnimalPlaces[index].ToVector3());

        // The animals take a tap as soon as they are out, while the question is still said: a child who knows the tracks is heard at
        // once, and what the game answers waits for the question's end, which is never cut off.
        _question = VoicePlayer.PlayAudioClipAsync(PawPrintsLines.WhoseTracks, Lifetime);
        foreach (var view in Animals.Take(choices.Count))
            view.EnableTapping(true);
        OnTracksLaid.Invoke();
    }

    /// <summary>The scenery of this round rustles where the trail ends.</summary>
    public void PlayGiggleObjectAnimation()
    {
        foreach (var giggle in GiggleObjects.Where(giggle => giggle.RoundToPlayIn == _round))
            giggle.PlayAnimation();
    }

    private async Task AfterTheQuestion(Action answer, CancellationToken token)
    {
        await _question;
        token.ThrowIfCancellationRequested();
        answer();
    }

    private void Tapped(PawPrintsAnimal view)
    {
        if (!IsChoosing || view.AnimalConfig is not { } animal)
            return;
        if (animal != CorrectAnimal)
        {
            _wrongActions.IncrementAllWrongActions();
            view.Animator.SetTrigger(PuppetMoves.NegativeReaction);
            if (_question.IsCompleted)
                NegativePlayer.PlayRandomAudio();
            else if (!_wrongAnswerWaits)
            {
                _wrongAnswerWaits = true;
                AfterTheQuestion(SayWrongUnlessFound, Lifetime).Forget();
            }

            return;
        }

        _found = true;
        foreach (var each in Animals)
            each.EnableTapping(false);
        view.Animator.SetTrigger(PuppetMoves.PositiveReaction);
        Cheer?.Transform.Position = view.Transform.Position;
        Cheer?.Play();
        OnPawPrintUnlocked.Invoke(animal);
        FoundAsync(animal, Lifetime).Forget();
    }

    private void SayWrongUnlessFound()
    {
        _wrongAnswerWaits = false;
        if (!_found)
            NegativePlayer.PlayRandomAudio();
    }

    private async Task FoundAsync(AnimalConfig animal, CancellationToken token)
    {
        await _question;
        token.ThrowIfCancellationRequested();
        await PositivePlayer.PlayRandomAudioAsync(token);
        await FactPlayer.PlayAudioClipAsync(animal.FootprintFact, token);
        if (_scoreModel.IsLastRound)
            await VoicePlayer.PlayAudioClipAsync(PawPrintsLines.Outro, token);
        _scoreModel.IncreaseScore();
        OnAnimalFound.Invoke();
        if (_scoreModel.HasWon)
            return;
        await Wait.Seconds(0.4f, token);
        VoicePlayer.PlayAudioClip(PawPrintsLines.NextTrail);
        NextRound();
    }
}
