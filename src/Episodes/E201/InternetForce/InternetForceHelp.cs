using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E201.InternetForce;

/// <summary>Shows with the pen how the shield is dragged round to the unkind piece that is nearest to Leo.</summary>
public sealed class InternetForceHelp : Behaviour
{
    public required InternetForceLeo Leo { get; set; }
    public required Transform ShieldFace { get; set; }
    public required StylusDragHelp Pen { get; set; }

    /// <summary>The unkind piece that will reach Leo first, if one is on its way.</summary>
    public InternetForceContent? NextUnkind => Leo.SceneObject.Scene.FindAll<InternetForceContent>()
        .Where(static content => !content.IsPositive && !content.IsDespawned && content.SceneObject.ActiveInHierarchy)
        .MinBy(content => Vector3.Distance(content.Transform.Position, Leo.Transform.Position));

    public void ShowShield()
    {
        var towards = NextUnkind is { } piece ? piece.Transform.Position - Leo.Transform.Position : new Vector3(1, 0.4f, 0);
        var to = Leo.Transform.Position + Vector3.Normalize(towards with { Z = 0 }) * InternetForceScene.ShieldRadius;
        Pen.PerformCustomDragAnimation(ShieldFace.Position, to, 1.2f);
    }
}
