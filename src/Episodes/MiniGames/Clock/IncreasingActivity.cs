using Korvani.Toolkit.Animation;

namespace Korvani.Episodes.MiniGames.Clock;

/// <summary>Lets a game's progress show in its surroundings: particles that switch on, a setting that changes, an
/// animation that grows.</summary>
public sealed class IncreasingActivity : Behaviour
{
    // The animation's last frame loops back to its first, so a full amount stops just short of it.
    private const float AlmostFull = 0.99f;

    public IReadOnlyList<ParticleEmitter> EmitterStateBased { get; set; } = [];

    /// <summary>One object for each surrounding.</summary>
    public IReadOnlyList<SceneObject> EnvironmentDependend { get; set; } = [];

    public AnimatorParameterSetter? AmountSetter { get; set; }

    public void SetEmitterState(bool on)
    {
        foreach (var emitter in EmitterStateBased)
            emitter.EmissionEnabled = on && Enabled;
    }

    public void SetEnvironment(int index) => EnvironmentDependend[index].SetActive(true);

    public void SetAmount(float amount) => AmountSetter?.SetFloatParameter(amount >= 1 ? AlmostFull : amount);

    public void SetAmountInverse(float amount) => AmountSetter?.SetFloatParameter(amount <= 0 ? AlmostFull : 1 - amount);

    protected override void OnDisable() => SetEmitterState(false);
}
