using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Audio;
using Korvani.Savegames.Records;

namespace Korvani.Episodes.E6.NaturePark.NurturingStation;

/// <summary>
/// One large animal of the caring unit, young or grown up. It keeps the step of its care and moves on when a hold on it (or on its
/// wound) has lasted long enough, or when the wound is tapped for the plaster.
/// </summary>
public sealed class BigNurturingAnimal : BaseBehaviour
{
    public required CaringUnitController CaringUnitController { get; set; }
    public required Holdable Holdable { get; set; }
    public required SceneObject ThoughtBubble { get; set; }

    /// <summary>The mud that the sponge turns into foam, and the foam that the shower washes off.</summary>
    public required SceneObject Mud { get; set; }

    public required SceneObject FoamSceneObject { get; set; }
    public required ParticleEmitter FoamParticleSystem { get; set; }
    public required SceneObject WetSceneObject { get; set; }
    public required ParticleEmitter WetParticleSystem { get; set; }
    public required SceneObject InjurySceneObject { get; set; }
    public required SceneObject PlasterSceneObject { get; set; }
    public required Collider InjuryCollider { get; set; }

    /// <summary>The animal's face looks sad while it is hurt.</summary>
    public required Transform Figure { get; set; }

    public required ContinuousAudioPlayer ContinuousAudioPlayer { get; set; }
    public required AudioClip PettingAudioClip { get; set; }
    public required AudioClip BrushingAudioClip { get; set; }
    public required AudioClip RinsingAudioClip { get; set; }
    public required AudioClip DryingAudioClip { get; set; }

    public required bool IsBig { get; set; }
    public required NurturingAnimalType AnimalType { get; set; }
    public required Transform LeftPoint { get; set; }
    public required Transform RightPoint { get; set; }

    public AnimalCaringState CaringState { get; set; } = AnimalCaringState.None;

    public Transform InjuryTransform => InjuryCollider.Transform;

    protected override void OnStart()
    {
        FoamParticleSystem.Stop(clear: true);
        WetParticleSystem.Stop(clear: true);
        Holdable.OnStartHolding.Wire(this, static self => self.StartHold());
        Holdable.OnStopHolding.Wire(this, static self => self.StopHold());
        Holdable.OnFinished.Wire(this, static self => self.GoToNextStat());
        Holdable.OnHoldUpdate.Wire(this, static (self, progress) => self.OnHoldProgress(progress));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Holdable.Restart();
    }

    protected override void OnDisable()
    {
        CaringState = AnimalCaringState.None;
        foreach (var part in new[] { ThoughtBubble, InjurySceneObject, PlasterSceneObject, FoamSceneObject, WetSceneObject, Mud })
            part.SetActive(false);
        FoamParticleSystem.Stop(clear: true);
        WetParticleSystem.Stop(clear: true);
        Holdable.Restart();
        base.OnDisable();
    }

    public void MakeDirty()
    {
        ThoughtBubble.SetActive(false);
        InjurySceneObject.SetActive(false);
        PlasterSceneObject.SetActive(false);
        (Mud.Transform.LocalScale, FoamSceneObject.Transform.LocalScale) = (Vector3.One, Vector3.Zero);
        Mud.SetActive(true);
        FoamSceneObject.SetActive(true);
        WetSceneObject.SetActive(false);
        FoamParticleSystem.Stop();
        WetParticleSystem.Stop();
        Holdable.ResetCollider();
        CaringState = AnimalCaringState.Brushing;
    }

    public void MakeInjured()
    {
        ThoughtBubble.SetActive(false);
        FoamParticleSystem.Stop();
        WetParticleSystem.Stop();
        Holdable.ChangeCollider(InjuryCollider);
        CaringState = AnimalCaringState.ApplyingMedicine;
        InjurySceneObject.SetActive(true);
        Figure.TweenRotation(new Vector3(0, 0, -6), 0.4f);
    }

    public void MakeHappy()
    {
        Holdable.ResetCollider();
        CaringState = AnimalCaringState.Happy;
        ThoughtBubble.SetActive(true);
    }

    public void StartHold()
    {
        var sound = CaringState switch
        {
            AnimalCaringState.Brushing => BrushingAudioClip,
            AnimalCaringState.Rinsing => RinsingAudioClip,
            AnimalCaringState.Drying => DryingAudioClip,
            AnimalCaringState.Happy => PettingAudioClip,
            _ => null,
        };
        if (sound is null)
            return;

        ContinuousAudioPlayer.AudioClip = sound;
        ContinuousAudioPlayer.ResumeOrStartContinuous();
        if (CaringState == AnimalCaringState.Brushing)
            FoamParticleSystem.Play();
        else if (CaringState == AnimalCaringState.Rinsing)
            WetParticleSystem.Play();
    }

    public void StopHold()
    {
        ContinuousAudioPlayer.PauseContinuousTrack();
        FoamParticleSystem.Stop();
        WetParticleSystem.Stop();
    }

    /// <summary>Only the plaster is put on with a tap.</summary>
    public void OnTappedOnInjury()
    {
        if (CaringState == AnimalCaringState.PuttingPlaster)
            GoToNextStat();
    }

    public void GoToNextStat()
    {
        ContinuousAudioPlayer.StopContinuousTrack();
        KorLogger.LogMessage($"From {CaringState} go to next state");
        var before = CaringState;
        switch (before)
        {
            case AnimalCaringState.Brushing:
                Mud.SetActive(false);
                FoamSceneObject.Transform.LocalScale = Vector3.One;
                CaringState = AnimalCaringState.Rinsing;
                WetSceneObject.SetActive(true);
                WetSceneObject.Transform.LocalScale = Vector3.One;
                WetParticleSystem.Stop();
                Holdable.Restart();
                break;
            case AnimalCaringState.Rinsing:
                FoamSceneObject.SetActive(false);
                CaringState = AnimalCaringState.Drying;
                Holdable.Restart();
                break;
            case AnimalCaringState.Drying:
                FoamSceneObject.SetActive(false);
                WetSceneObject.SetActive(false);
                CaringState = AnimalCaringState.Happy;
                break;
            case AnimalCaringState.ApplyingMedicine:
                CaringState = AnimalCaringState.PuttingPlaster;
                break;
            case AnimalCaringState.PuttingPlaster:
                Figure.TweenRotation(Vector3.Zero, 0.4f);
                InjurySceneObject.SetActive(false);
                PlasterSceneObject.SetActive(true);
                PlasterSceneObject.Transform.PunchScale(new Vector3(0.3f), 0.4f, 6);
                CaringState = AnimalCaringState.Happy;
                break;
            case AnimalCaringState.Happy:
                ContinuousAudioPlayer.StopContinuousTrack();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(CaringState), CaringState, "no care step follows");
        }

        CaringUnitController.GoToNextCaringPhase(CaringState, Lifetime);
        if (CaringState == AnimalCaringState.Happy)
            Done(before == AnimalCaringState.Happy, Lifetime).Forget();
    }

    public async Task Done(bool removeAnimal, CancellationToken token)
    {
        ThoughtBubble.SetActive(true);
        await Wait.Seconds(1, token);
        CaringUnitController.Done(removeAnimal, token).Forget();
    }

    /// <summary>What the child sees while holding: the mud turns to foam, the foam runs off, the wet fur dries,
    /// the wound is soothed.</summary>
    private void OnHoldProgress(float progress)
    {
        switch (CaringState)
        {
            case AnimalCaringState.Brushing:
                Mud.Transform.LocalScale = new Vector3(1 - progress * 0.6f);
                FoamSceneObject.Transform.LocalScale = new Vector3(progress);
                break;
            case AnimalCaringState.Rinsing:
                FoamSceneObject.Transform.LocalScale = new Vector3(1 - progress);
                break;
            case AnimalCaringState.Drying:
                WetSceneObject.Transform.LocalScale = new Vector3(1 - progress);
                break;
            case AnimalCaringState.ApplyingMedicine:
                InjurySceneObject.Transform.LocalScale = new Vector3(1 - progress * 0.4f);
                break;
            case AnimalCaringState.Happy:
                Figure.LocalScale = new Vector3(1 + 0.04f * MathF.Sin(progress * MathF.PI * 6));
                break;
        }
    }
}
