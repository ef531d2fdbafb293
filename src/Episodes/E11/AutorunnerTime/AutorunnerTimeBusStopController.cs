namespace Korvani.Episodes.E11.AutorunnerTime;

/// <summary>The stop on a bus-stop or city stretch: when the bus drives into it, the bus pulls in there.</summary>
public sealed class AutorunnerTimeBusStopController : Behaviour, ITriggerEnter
{
    private AutorunnerTimeController? _controller;
    private bool _served;

    public required string PlayerTag { get; set; }

    /// <summary>Whoever waits at the stop; gone once the bus has left.</summary>
    public SceneObject? HelperAtBusstopSceneObject { get; set; }

    public bool IsCityStop { get; set; }

    /// <summary>Where the bus comes to a halt.</summary>
    public required Transform BusTarget { get; set; }

    public void OnTriggerEnter(Collider other)
    {
        if (_served || other.SceneObject.Tag != PlayerTag)
            return;
        _served = true;
        Serve(Lifetime).Forget();
    }

    protected override void OnCreate() => _controller = Scenes.Find<AutorunnerTimeController>();

    private async Task Serve(CancellationToken token)
    {
        _controller ??= Scenes.Find<AutorunnerTimeController>();
        if (_controller is null)
            return;
        await _controller.StartBusStopProcedureAsync(BusTarget.Position, IsCityStop, token);
        HelperAtBusstopSceneObject?.SetActive(false);
    }
}
