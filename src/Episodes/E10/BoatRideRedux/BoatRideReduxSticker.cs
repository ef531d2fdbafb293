using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E10.BoatRideRedux;

/// <summary>A sticker floating on the right branch: touched by the boat, it jumps up, shrinks and is gone.</summary>
public sealed class BoatRideReduxSticker : Behaviour
{
    public required AudioPlayer Audio { get; set; }

    /// <summary>What flies up when the sticker is picked up.</summary>
    public required Transform Figure { get; set; }

    /// <summary>Seconds of the pick-up, after which the sticker is gone.</summary>
    public float DespawnDuration { get; set; } = 0.45f;

    public BoatRideReduxStickerSpawner? Spawner { get; private set; }

    public bool WasCollected { get; private set; }

    public void Init(BoatRideReduxStickerSpawner spawner) => Spawner = spawner;

    public void OnPickup()
    {
        if (WasCollected)
            return;

        WasCollected = true;
        Audio.PlayAudioByIndex(0);
        Figure.KillTweens();
        Figure.TweenLocalPositionBy(new Vector3(0, 1.4f, 0), DespawnDuration).WithEase(Easing.OutQuad);
        Figure.TweenScale(0.2f, DespawnDuration).WithEase(Easing.InQuad);
        SceneObject.Destroy(DespawnDuration);
    }

    protected override void OnDestroy() => Spawner?.UnregisterSticker(this, WasCollected);
}
