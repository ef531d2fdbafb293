using Korvani.Common.Gameplay.RaycastLights;
using Korvani.Common.Services.Input;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E4.LightsAndShadows;

/// <summary>
/// A picture hidden in the dark: a circle that counts as lit when a light reaches the whole side of it that faces the light. Lit, it
/// shows its picture; dark, its outline.
/// </summary>
public sealed class LightsAndShadowsTarget : BaseBehaviour
{
    private const float Near = 0.00001f;

    [Inject] private InputService _inputService = null!;
    private readonly Dictionary<Raycaster, bool> _litStatus = [];
    private DateTime? _touchStarted;

    public ParticleEmitter? ParticleSystemToPlayWhenLit { get; set; }

    /// <summary>Shown while the target is dark.</summary>
    public SceneObject? OutlineSceneObject { get; set; }

    /// <summary>Its object shows the picture; it gets the trigger "Reveal".</summary>
    public Animator? RevealAnimator { get; set; }

    public float Radius { get; set; } = 1;

    public Vector3 Offset { get; set; }

    /// <summary>What the child must move to light this target; the help reads it.</summary>
    public LightsAndShadowsMovable[] RequiredMovables { get; set; } = [];

    public KorEvent OnTapped { get; } = new();

    public TimeSpan TapDuration { get; set; } = TimeSpan.FromMilliseconds(200);

    public bool IsLit { get; private set; }

    private Vector3 Centre => Transform.TransformPoint(Offset);

    /// <summary>Whether the light reaches every sample along the side of the circle that faces it.</summary>
    public bool IsLitBy(Raycaster light)
    {
        var (centre, position) = (Centre, light.Transform.Position);
        var distance = Vector3.Distance(position, centre);
        var result = false;
        if (distance > Radius)
        {
            var spread = MathF.Asin(Radius / distance) * 180 / MathF.PI;
            var towards = distance <= Near ? Vector3.Zero : (position - centre) / distance;
            var reach = MathF.Sqrt(distance * distance - Radius * Radius);
            var first = position - reach * Rotations.Euler(0, 0, spread).Rotate(towards);
            var second = position - reach * Rotations.Euler(0, 0, -spread).Rotate(towards);
            result = true;
            for (var i = 0; i <= light.ConeSubdivisions; i++)
            {
                var share = light.ConeSubdivisions > 0 ? Math.Clamp(i / light.ConeSubdivisions, 0, 1) : 0;
                if (light.CanSee(first + (second - first) * share))
                {
                    continue;
                }

                result = false;
                break;
            }
        }

        _litStatus[light] = result;
        return result;
    }

    /// <summary>Whether some light reached it at the last check.</summary>
    public bool IsLitByAny() => _litStatus.Values.Any(lit => lit);

    public void SetTargetLit(bool lit)
    {
        if (IsLit == lit)
            return;

        IsLit = lit;
        RevealAnimator?.SceneObject.SetActive(lit);
        OutlineSceneObject?.SetActive(!lit);
        if (!lit)
            return;

        ParticleSystemToPlayWhenLit?.Play();
        RevealAnimator?.SetTrigger("Reveal");
    }

    protected override void OnInstatiationComplete()
    {
        _inputService.OnMouseDownEvent.Where(_ => IsUnderFinger()).Subscribe(_ => _touchStarted = Time.UtcNow, Lifetime);
        _inputService.OnMouseUpEvent.Where(_ => IsUnderFinger()).Subscribe(_ => Release(), Lifetime);
    }

    private bool IsUnderFinger() =>
        IsActiveAndEnabled && Vector2.Distance(_inputService.MouseWorldPosition.Value.XY(), Centre.XY()) < Radius;

    private void Release()
    {
        if (_touchStarted is { } started && Time.UtcNow - started <= TapDuration)
            OnTapped.Invoke();
        _touchStarted = null;
    }
}
