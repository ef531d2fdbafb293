namespace Korvani.Episodes.E13.LifeCycle;

/// <summary>The frog's tongue, which shoots out to the fly and back: it is as long, when out, as the fly is far.</summary>
public sealed class LifeCycleTongueAnimation : Behaviour
{
    private const float Out = 0.14f;
    private const float Back = 0.18f;

    /// <summary>The tongue, one unit long along its y axis, standing on its root.</summary>
    public required Transform TongueTransform { get; set; }

    public required Transform FlyTransform { get; set; }

    /// <summary>The scale of the tongue when it is out.</summary>
    public Vector3 EndValue { get; private set; } = Vector3.One;

    public void SetTongueLength() => EndValue = new Vector3(1, Vector3.Distance(TongueTransform.Position, FlyTransform.Position), 1);

    /// <summary>Aims at the fly, shoots the tongue out to it and pulls it back with the fly.</summary>
    public async Task CatchAsync(CancellationToken token)
    {
        SetTongueLength();
        var towards = (FlyTransform.Position - TongueTransform.Position).XY();
        TongueTransform.Rotation = Rotations.AroundZ(MathF.Atan2(-towards.X, towards.Y) * 180 / MathF.PI);
        TongueTransform.LocalScale = new Vector3(1, 0.01f, 1);
        TongueTransform.SceneObject.SetActive(true);
        await TongueTransform.TweenScale(EndValue, Out).WaitAsync(token);
        FlyTransform.SceneObject.SetActive(false);
        await TongueTransform.TweenScale(new Vector3(1, 0.01f, 1), Back).WaitAsync(token);
        TongueTransform.SceneObject.SetActive(false);
    }
}
