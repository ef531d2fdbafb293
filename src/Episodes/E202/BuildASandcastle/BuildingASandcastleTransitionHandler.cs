using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E202.BuildASandcastle;

/// <summary>
/// Between blocks: the camera and the crane rise with the castle, the place of the next layer moves to somewhere near the last block,
/// and Leo's hands put the layer there. A layer that is wrongly placed falls and is put again.
/// </summary>
public sealed class BuildingASandcastleTransitionHandler : Behaviour
{
    private const float RiseSeconds = 1;

    private SceneObject? _currentSandcastlePlatform;

    public required SceneObject SandcastleRoot { get; set; }

    /// <summary>The landing triggers of the current layer.</summary>
    public required SceneObject CollisionContainer { get; set; }

    public required SceneObject SandcastlePlatformPrefab { get; set; }

    public required FloatVariable CurrentBlockPositionXValue { get; set; }

    public required Transform SandcastlePlatformSpawnPoint { get; set; }

    /// <summary>How far the next layer may lie from the last block.</summary>
    public float SandcastlePlatformSpawnOffsetX { get; set; }

    /// <summary>How far the next layer may lie from where the castle began.</summary>
    public float SandcastlePlatformSpawnOffsetMaxX { get; set; }

    /// <summary>How far the camera and the crane rise between blocks.</summary>
    public float SandcastleMovementY { get; set; }

    public float StartingPlatformXOffset { get; set; } = 2.81f;

    public required SceneObject LeosHands { get; set; }

    public required SceneObject UpperCrane { get; set; }

    /// <summary>Leo's hands putting a layer down.</summary>
    public TweenPlayer? LeoTweenAnimation { get; set; }

    public required SceneObject NormalCamera { get; set; }

    public EngineEvent? OnFinishPlatformPlacement { get; set; }

    public SceneObject? CurrentSandcastlePlatform => _currentSandcastlePlatform;

    public void SetupNextRound() => SetUpNextRoundAsync(Lifetime).Forget();

    public void SpawnPlatform()
    {
        var at = SandcastlePlatformSpawnPoint.Position;
        _currentSandcastlePlatform = SandcastlePlatformPrefab.Copy(at, Quaternion.Identity, SandcastleRoot.Transform, active: true);
        CollisionContainer.SetActive(true);
        OnFinishPlatformPlacement?.Invoke();
    }

    /// <summary>The layer falls off the castle.</summary>
    public void HandleWronglyPlacedPlatform()
    {
        CollisionContainer.SetActive(false);
        if (_currentSandcastlePlatform?.Get<Body>() is not { } body)
            return;
        body.Kind = BodyKind.Dynamic;
        body.GravityScale = 1;
    }

    public void RespawnSandcastlePlatform()
    {
        _currentSandcastlePlatform?.Destroy();
        SpawnPlatform();
    }

    /// <summary>Within the reach of the last block, and within the reach of where the castle began.</summary>
    public void MoveSandcastleBaseSpawnPoint()
    {
        var x = CurrentBlockPositionXValue.RuntimeValue;
        var low = MathF.Max(x - SandcastlePlatformSpawnOffsetX, StartingPlatformXOffset - SandcastlePlatformSpawnOffsetMaxX);
        var high = MathF.Min(x + SandcastlePlatformSpawnOffsetX, StartingPlatformXOffset + SandcastlePlatformSpawnOffsetMaxX);
        var chosen = Rng.Range(low, high);
        var spawn = SandcastlePlatformSpawnPoint.Position;
        SandcastlePlatformSpawnPoint.Position = spawn with { X = chosen };
        LeosHands.Transform.Position = spawn with { X = chosen };
    }

    public void MoveCollisionContainer() =>
        CollisionContainer.Transform.Position = CollisionContainer.Transform.Position with { X = SandcastlePlatformSpawnPoint.Position.X };

    private async Task SetUpNextRoundAsync(CancellationToken token)
    {
        CollisionContainer.SetActive(false);
        await RiseAsync(token);
        MoveSandcastleBaseSpawnPoint();
        MoveCollisionContainer();
        LeoTweenAnimation?.Restart();
    }

    private async Task RiseAsync(CancellationToken token)
    {
        var (camera, crane) = (NormalCamera.Transform.Position, UpperCrane.Transform.Position);
        var rise = new Vector3(0, SandcastleMovementY, 0);
        for (var t = 0f; t < RiseSeconds; t += Time.DeltaTime)
        {
            var done = Math.Clamp(t / RiseSeconds, 0, 1);
            NormalCamera.Transform.Position = Vector3.Lerp(camera, camera + rise, done);
            UpperCrane.Transform.Position = Vector3.Lerp(crane, crane + rise, done);
            await Wait.NextFrame(token);
        }

        NormalCamera.Transform.Position = camera + rise;
        UpperCrane.Transform.Position = crane + rise;
    }
}
