namespace Korvani.Episodes.E9.RainbowTears;

/// <summary>The cloud as its animator says: the tears fill it from below, its lids turn blue, and it smiles once it is happy.</summary>
public sealed class CloudLooks : Behaviour
{
    public required Animator Animator { get; set; }
    public required Transform Tears { get; set; }
    public required SceneObject SadFace { get; set; }
    public required SceneObject HappyFace { get; set; }
    public required SceneObject BlueLids { get; set; }
    public required RainbowTearsCloud Cloud { get; set; }

    protected override void OnUpdate()
    {
        var happy = Animator.GetBool(Cloud.IsHappyParameter);
        Tears.LocalScale = new Vector3(1, happy ? 0 : Animator.GetFloat(Cloud.FillProgressParameter), 1);
        SadFace.SetActive(!happy);
        HappyFace.SetActive(happy);
        BlueLids.SetActive(!happy && Cloud.ConsolingProgress >= Cloud.UpperEyelidEnableThreshold);
        Transform.LocalRotation = Rotations.AroundZ(Cloud.IsCrying ? 2 * MathF.Sin(Time.Elapsed * 5) : 0);
    }
}

/// <summary>A plant shows the picture of the stage it has reached, and sways while the rain falls on it.</summary>
public sealed class PlantLooks : Behaviour
{
    public required RainbowTearsPlant Plant { get; set; }
    public required Animator Animator { get; set; }

    /// <summary>The seed, then one picture for each stage of growth.</summary>
    public SceneObject[] Stages { get; set; } = [];

    private int _shown = -1;

    protected override void OnUpdate()
    {
        var stage = Math.Clamp(Plant.GrowthIndex, 0, Stages.Length - 1);
        if (stage != _shown)
        {
            for (var index = 0; index < Stages.Length; index++)
                Stages[index].SetActive(index == stage);
            if (_shown >= 0 && stage > _shown)
                _ = Stages[stage].Transform.TweenScale(Vector3.One, 0.35f).From(new Vector3(0.6f, 0.6f, 1)).WithEase(Easing.OutBack);
            _shown = stage;
        }

        var sway = Animator.GetBool(RainbowTearsPlant.GetRainParameter) ? 4 * MathF.Sin(Time.Elapsed * 7) : 0;
        Transform.LocalRotation = Rotations.AroundZ(sway);
    }
}

/// <summary>Forwards the rain falling on a plant or a mole to it.</summary>
public sealed class RainCatcher : Behaviour
{
    public required Collider Collider { get; set; }
    public required string RainTag { get; set; }
    public RainbowTearsPlant? Plant { get; set; }
    public RainbowTearsGroundhog? Groundhog { get; set; }

    protected override void OnCreate()
    {
        Collider.OnTriggerEntered.AddListener(other => Caught(other, entered: true), Lifetime);
        Collider.OnTriggerStayed.AddListener(other => Caught(other, entered: false), Lifetime);
        Collider.OnTriggerExited.AddListener(other => { if (other.SceneObject.Tag == RainTag) Plant?.GetRain(false); }, Lifetime);
    }

    private void Caught(Collider other, bool entered)
    {
        if (other.SceneObject.Tag != RainTag)
            return;

        if (entered)
        {
            Plant?.GetRain(true);
            Groundhog?.OnCloudTrigger();
        }

        Plant?.TryGrow();
    }
}

/// <summary>Keeps the carried cloud up in the sky, whatever height the finger carries it at.</summary>
public sealed class StaysInTheSky : Behaviour
{
    public required RainbowTearsCloud Cloud { get; set; }
    public float Lowest { get; set; }
    public float Highest { get; set; }

    protected override void OnLateUpdate()
    {
        var at = Transform.Position;
        Transform.Position = at with
        {
            Y = Math.Clamp(at.Y, Lowest, Highest),
            X = Math.Clamp(at.X, RainbowTearsScene.LeftWall + 2, RainbowTearsScene.RightWall - 2)
        };
    }
}
