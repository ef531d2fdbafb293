/*
 * Computes a closed pen path round a group of animals and plays it as a demonstration, with a
 * particle circle, a help clip and an inactivity timer beside it. Either SetData method has
 * PathAround fill StylusDrawPositions, and StylusTutorialDraw then animates whatever path is
 * stored there, so a draw before any path is set does nothing. The player's input is off while the
 * pen draws. The two completion methods report their steps to MinigameTutorial.
 */
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Inactivity;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;
using Korvani.Common.Utility.CloudPoint;

namespace Korvani.Episodes.E6.CaptureAnimals;

/// <summary>
/// Shows the lasso: the pen draws a closed path round the habitat's animals that bends outward round any other animal on the way, or
/// taps an animal. It also completes the game's two tutorial steps.
/// </summary>
public sealed class CaptureAnimalsTutorialStepHelper : BaseBehaviour
{
    private const double Concavity = 0.5;
    private const int ScaleFactor = 10;
    private const float HullZ = -1;
    private const int MaxHits = 8;

    [Inject] private InputService _inputService = null!;

    public required MinigameTutorial MinigameTutorial { get; set; }
    public TutorialStepData? TutorialClipStep { get; set; }
    public TutorialStepData? PlayDrawStep { get; set; }
    public SceneObject? MagicCircle { get; set; }
    public ParticleEmitter? ParticleSystem { get; set; }
    public float DrawDurationPerPoint { get; set; } = 0.5f;
    public required StylusDrawHelp StylusDrawHelp { get; set; }
    public required StylusClickHelp StylusClickHelp { get; set; }
    public InactivityActionTimer? InactivityActionTimer { get; set; }
    public AudioClip? HelpClip { get; set; }
    public AudioPlayer? AudioPlayer { get; set; }
    public int AmountOfPointsAroundAnimal { get; set; } = 8;
    public float MinAnimalOffset { get; set; } = 1.5f;
    public float MaxAnimalOffset { get; set; } = 3;
    public float ExcludeAnimalOffset { get; set; } = 1;

    /// <summary>The last path computed.</summary>
    public Vector3[] StylusDrawPositions { get; private set; } = [];

    /// <summary>
    /// True for the same span in which DrawAsync keeps the input disabled.
    /// </summary>
    public bool IsDrawing { get; private set; }

    public void SetDataForTutorialAndHelp(Transform? stylusClickPosition, IReadOnlyList<CaptureAnimalsAnimalInfo> animals)
    {
        StylusClickHelp.ClickTransform = stylusClickPosition;
        StylusDrawPositions = PathAround(animals, 1);
    }

    /// <summary>
    /// The smaller factor pulls the path closer: a capsule whose longer side is 3 gets a ring of
    /// radius 2 here, but 3 with the factor 1. The click target stays as it was.
    /// </summary>
    public void SetDataForAnimalCircle(IReadOnlyList<CaptureAnimalsAnimalInfo> animals) =>
        StylusDrawPositions = PathAround(animals, 1 / 1.5f);

    public void StylusTutorialDraw() => DrawAsync(Lifetime).Forget();

    public void PlayHelpStep() => HelpStepAsync(Lifetime).Forget();

    public void ActivatedMagicCircle()
    {
        MagicCircle?.SetActive(true);
        ParticleSystem?.Play();
    }

    public void DeactivateMagicCircle() => ParticleSystem?.Stop();

    public void MagicCircleHelpPlay() => ParticleSystem?.Play();

    public void StartTimer() => InactivityActionTimer?.StartInputServiceInactivityTimer();

    public void StopTimer() => InactivityActionTimer?.StopInputServiceInactivityTimer();

    public void OnTutorialClipComplete() => MinigameTutorial.CompleteTutorialStep(TutorialClipStep);

    public void OnPlayDrawEventComplete() => MinigameTutorial.CompleteTutorialStep(PlayDrawStep);

    /// <summary>Rings of points round each animal, their concave hull, and detours round every other animal that
    /// a hull edge crosses.</summary>
    public Vector3[] PathAround(IReadOnlyList<CaptureAnimalsAnimalInfo> animals, float factor)
    {
        // Holds the capsules of the animals to be circled, so that a hull edge crossing one of
        // them makes no detour.
        var targets = new HashSet<CapsuleCollider>();
        var points = new List<Vector3>();
        foreach (var animal in animals)
        {
            // An animal without an active capsule adds no points, and the path ignores it.
            if (animal.SceneObject.GetAllInChildren<CapsuleCollider>()
                .FirstOrDefault(collider => collider.IsActiveAndEnabled) is not { } capsule)
                continue;

            targets.Add(capsule);
            // With the default limits and a factor of 1, a longer side of 1 is raised to 1.5, 2
            // stays 2, and 5 is cut to 3.
            var radius = Math.Clamp(Math.Max(capsule.Size.X, capsule.Size.Y) * factor, MinAnimalOffset, MaxAnimalOffset);
            var centre = capsule.Transform.Position - new Vector3(capsule.Offset, 0);
            // The step is in whole degrees, 45 for 8 points. A count that divides 360 spaces the
            // ring evenly; 7 would give 51 and leave a wider last gap.
            var step = 360 / AmountOfPointsAroundAnimal;
            for (var k = 0; k < AmountOfPointsAroundAnimal; k++)
            {
                var angle = k * step * MathF.PI / 180;
                points.Add(new Vector3(centre.X + radius * MathF.Sin(angle), centre.Y + radius * MathF.Cos(angle), centre.Z));
            }
        }

        if (points.Count == 0)
            return [];

        var hull = HullGenerator.GetConcaveHullAs3DVectors(points, Concavity, ScaleFactor, HullZ);
        var detours = new List<Vector3>();
        // An animal is entered at its first hit, so a second edge through the same capsule adds no
        // further detour.
        var handled = new HashSet<CapsuleCollider>();
        for (var i = 0; i < hull.Count; i++)
        {
            // The modulo joins the last point to the first, so the closing edge is tested too.
            var (from, to) = (hull[i].XY(), hull[(i + 1) % hull.Count].XY());
            var length = Vector2.Distance(from, to);
            // Two equal neighbours have no direction, and the division below would be by zero.
            if (length <= 0)
                continue;

            var direction = (to - from) / length;
            foreach (var hit in PhysicsQuery.RaycastAll(from, direction, length).Take(MaxHits))
            {
                if (hit.Collider is not CapsuleCollider other || targets.Contains(other) || !handled.Add(other))
                    continue;

                // The forward ray gives only the point where the edge enters the capsule. A second
                // ray from the far end finds where it leaves.
                if (PhysicsQuery.RaycastAll(to, -direction, length)
                    .FirstOrDefault(back => back.Collider == other) is not { Collider: not null } exit)
                    continue;

                var (entry, leave) = (hit.Point, exit.Point);
                var centre = other.Transform.Position.XY() - other.Offset;
                var middle = (entry + leave) / 2;
                var outward = middle - centre;
                var radius = Vector2.Distance(centre, entry);
                // The top lies on the circle through the entry point, on the side where the edge
                // passes the centre. For a centre (0, 0), entry (-3, 4) and exit (3, 4), the
                // radius is 5 and the top is (0, 5); an offset of 1 then gives (-3, 5), (0, 6) and
                // (3, 5).
                var top = outward.Length() > 0.00001f ? centre + Vector2.Normalize(outward) * radius : centre;
                // An edge through the centre has no outer side. The normal is then zero and the
                // three points are not shifted.
                var normal = Vector2.Distance(top, centre) > 0.00001f ? Vector2.Normalize(top - centre) : Vector2.Zero;
                foreach (var point in new[] { entry, top, leave })
                    detours.Add(new Vector3(point + normal * ExcludeAnimalOffset, 0));
            }
        }

        // The second hull puts the detour points in order along the outline, since they were only
        // collected in a list.
        return [.. HullGenerator.GetConcaveHullAs3DVectors([.. hull, .. detours], Concavity, ScaleFactor, HullZ)];
    }

    private async Task DrawAsync(CancellationToken token)
    {
        if (StylusDrawPositions.Length == 0)
            return;

        IsDrawing = true;
        _inputService.DisableInput(shouldForceMouseUp: true);
        try
        {
            // The time grows with the path: 20 points at 0.5 seconds take 10 seconds. The wait
            // below uses the same value, so input returns when the drawing time is over.
            var seconds = DrawDurationPerPoint * StylusDrawPositions.Length;
            StylusDrawHelp.DrawWithStylus(StylusDrawPositions, seconds, canBeClosed: true);
            await Wait.Seconds(seconds, token);
        }
        finally
        {
            // Runs on cancellation as well, so that input does not stay disabled.
            IsDrawing = false;
            _inputService.EnableInput();
        }
    }

    private async Task HelpStepAsync(CancellationToken token)
    {
        ParticleSystem?.Play();
        // Without a player or a clip there is nothing to wait for, and the particles are stopped
        // straight after they start.
        if (AudioPlayer is { } player && HelpClip is { } clip)
            await player.PlayAudioClipAsync(clip, token);
        ParticleSystem?.Stop();
    }
}
