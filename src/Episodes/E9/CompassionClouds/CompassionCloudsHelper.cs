namespace Korvani.Episodes.E9.CompassionClouds;

/// <summary>The friend who has a big feeling, with a little cloud on each body place where it is felt.</summary>
public sealed class CompassionCloudsHelper : Behaviour
{
    private readonly List<CompassionCloudsCloud> _helperClouds = [];
    private readonly List<CompassionCloudsBodyTargets> _roundBodyTargets = [];
    private int _numberOfClouds;
    private FeelingType _feelingType = null!;
    private CompassionCloudsController _gameController = null!;

    public required Animator Animator { get; set; }

    public required Puppet Puppet { get; set; }

    /// <summary>The tip of the friend's crown, above the top of its head, which a zoom keeps in view where it can.</summary>
    public required Transform CrownTip { get; set; }

    public required SceneObject Cloud { get; set; }

    /// <summary>Where a cloud of each body place sits on the friend.</summary>
    public required CompassionCloudsBodyTransformData[] BodyTargets { get; set; }

    public float StartYPositionOffset { get; set; }

    public IReadOnlyList<CompassionCloudsCloud> HelperClouds => _helperClouds;

    public IReadOnlyList<CompassionCloudsBodyTargets> RoundBodyTargets => _roundBodyTargets;

    public void Initialize(CompassionCloudsController controller, FeelingType feelingType, int numberOfClouds)
    {
        Transform.Position = new Vector3(0, StartYPositionOffset, 0);
        (_gameController, _feelingType, _numberOfClouds) = (controller, feelingType, numberOfClouds);
        Animator.SetBool(feelingType.Title, true);
        Puppet.Feeling = feelingType.Face;
        SpawnClouds();
    }

    public void SpawnClouds()
    {
        for (var i = 0; i < _numberOfClouds; i++)
        {
            var cloud = _gameController.Spawn(Cloud).Require<CompassionCloudsCloud>();
            var available = cloud.GetAvailableBodyTargets(_feelingType).Distinct().Except(_roundBodyTargets).ToList();
            var pick = available.Count == 0 ? available.GetRandom() : Rng.Pick(available);
            _roundBodyTargets.Add(pick);
            var parent = BodyTargets.FirstOrDefault(target => ReferenceEquals(target.BodyTarget, pick))?.BodyTargetTransform;
            cloud.Initialize(_gameController, _feelingType, pick, parent);
            _helperClouds.Add(cloud);
        }
    }

    public CompassionCloudsCloud GetRandomCloud() => Rng.Pick(_helperClouds);

    public void EnterDrawingStage()
    {
        foreach (var cloud in _helperClouds)
            cloud.ToggleSelectable(false);
    }

    public void ExitDrawingStage(CompassionCloudsCloud finished)
    {
        _helperClouds.Remove(finished);
        foreach (var cloud in _helperClouds)
            cloud.ToggleSelectable(true);
    }

    /// <summary>The friend feels better: the big feeling has been seen and cared for.</summary>
    public void RevealHelper()
    {
        Animator.SetBool("reveal", true);
        Puppet.Feeling = Feeling.Content;
        Puppet.Cheer();
    }
}
