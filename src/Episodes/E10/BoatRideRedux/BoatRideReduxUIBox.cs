namespace Korvani.Episodes.E10.BoatRideRedux;

/// <summary>The box at the top before each fork: as many sticker pictures as lie on the right branch, and a
/// number for each branch.</summary>
public sealed class BoatRideReduxUIBox : BaseBehaviour
{
    public const int Slots = 10;

    private readonly Dictionary<string, Sprite> _stickerDict = [];
    private CancellationTokenSource? _shown;

    public float DespawnDuration { get; set; } = 1.5f;

    /// <summary>Entry n - 1 shows the number n.</summary>
    public required Sprite[] NumberSprites { get; set; }

    /// <summary>Named with the sticker's key after the last "_".</summary>
    public required Sprite[] StickerSprites { get; set; }

    /// <summary>Shows the box.</summary>
    public required TimelineDirector SpawnEmitter { get; set; }

    /// <summary>Hides the box.</summary>
    public required TimelineDirector DespawnEmitter { get; set; }

    /// <summary>The ten picture slots, in counting order.</summary>
    public required SceneObject[] StickerSceneObjects { get; set; }

    public required SpriteRenderer[] StickerImages { get; set; }

    public required SpriteRenderer LeftNumber { get; set; }

    public required SpriteRenderer RightNumber { get; set; }

    public required ParticleEmitter LeftNumberPositiveVFX { get; set; }

    public required ParticleEmitter RightNumberPositiveVFX { get; set; }

    public required ParticleEmitter LeftNumberNegativeVFX { get; set; }

    public required ParticleEmitter RightNumberNegativeVFX { get; set; }

    /// <summary>How many pictures the box shows now.</summary>
    public int ShownStickers => StickerSceneObjects.Count(slot => slot.ActiveSelf);

    public int LeftValue { get; private set; }

    public int RightValue { get; private set; }

    public void UpdateBox(string stickerName, bool leftSideCorrect, int number, int altNumber)
    {
        (LeftValue, RightValue) = leftSideCorrect ? (number, altNumber) : (altNumber, number);
        LeftNumber.Sprite = NumberSprites[LeftValue - 1];
        RightNumber.Sprite = NumberSprites[RightValue - 1];
        for (var slot = 0; slot < Slots; slot++)
        {
            StickerSceneObjects[slot].SetActive(slot < number);
            StickerImages[slot].Sprite = _stickerDict[stickerName];
        }

        AsyncTaskHelper.RefreshTokenSource(ref _shown, Lifetime);
        SpawnEmitter.Play();
    }

    /// <summary>Hides the box; its pictures go once it is out of sight, unless the next round has filled it again by then.</summary>
    public async Task Despawn()
    {
        var token = AsyncTaskHelper.RefreshTokenSource(ref _shown, Lifetime);
        DespawnEmitter.Play();
        await Wait.Seconds(DespawnDuration, token);
        foreach (var slot in StickerSceneObjects)
            slot.SetActive(false);
    }

    public void PlayPositiveVFX(bool isLeft) => (isLeft ? LeftNumberPositiveVFX : RightNumberPositiveVFX).Play();

    public void PlayNegativeVFX(bool isLeft) => (isLeft ? LeftNumberNegativeVFX : RightNumberNegativeVFX).Play();

    /// <summary>The part of a name after its last "_"; a name without one is its own key.</summary>
    public static string KeyOf(string name) => name[(name.LastIndexOf('_') + 1)..];

    protected override void OnCreate()
    {
        foreach (var sprite in StickerSprites)
            _stickerDict[KeyOf(sprite.Name)] = sprite;
    }
}
