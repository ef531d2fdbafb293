namespace Korvani.Engine.Platform;

/// <summary>What <see cref="AppShell"/> and <see cref="Device"/> remember for one run of the app.</summary>
internal sealed class PlatformState
{
    public static PlatformState Current => Runtime.Current.Module<PlatformState>();

    public IPlatform Platform => Runtime.Current.Host.FindOrProvide<IPlatform>(static () => new RecordingPlatform());

    public EngineEvent<string> LinkOpened { get; } = new();

    public Orientation Orientation { get; set; } = Orientation.LandscapeLeft;

    public int TargetFrameRate { get; set; } = Runtime.FramesPerSecond;
}
