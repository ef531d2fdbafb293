/*
 * Gives a traveler its look for one kind of vehicle and links that look to the road and the
 * garage. AssignInitialValues picks the sprite for a colour, OnUpdate rocks it while the traveler
 * drives unselected, and the collider's listener tells the LaneTraveler when the garage is
 * reached.
 */
using Korvani.Episodes.MiniGames.Spotting;

namespace Korvani.Episodes.E3.SpotColouredVehicles;

/// <summary>The look of one vehicle type, in the colour that its traveler has.</summary>
public sealed class Vehicle : LaneTravelerChild
{
    public const string TargetTag = "Target";

    private const float BobHeight = 0.05f;
    private const float BobSpeed = 11;

    public required LaneTraveler LaneTraveler { get; set; }
    public required Collider Collider2D { get; set; }
    public Animator? Animator { get; set; }
    public required SpriteRenderer SpriteRenderer { get; set; }
    public SortingGroup? SortingGroup { get; set; }

    /// <summary>Shown while the vehicle is carried, and as a hint.</summary>
    public SceneObject? OutlineSceneObject { get; set; }

    public VehicleData[] Data { get; set; } = [];

    public override void AssignInitialValues(string value)
    {
        SceneObject.Name = $"{SceneObject.Name} {SceneObject.InstanceId}";
        Collider2D.Name = SceneObject.Name;
        // A colour without an entry in Data throws, so a mismatch between names shows at once
        // instead of as a wrong picture.
        SpriteRenderer.Sprite = Array.Find(Data, data => data.Value == value)?.Sprite
            ?? throw new InvalidOperationException("Could not find matching sprite for " + value);
    }

    // It rocks a little on its springs while it drives.
    protected override void OnUpdate()
    {
        // The absolute sine keeps the bob between 0 and 0.05, never below the road, with a hop
        // about every 0.29 s (pi / 11). Selecting the vehicle sets it level.
        var bob = LaneTraveler.IsOnTheRoad && !LaneTraveler.Model.IsSelected ? BobHeight * MathF.Abs(MathF.Sin(Time.Elapsed * BobSpeed))
            : 0;
        SpriteRenderer.Transform.LocalPosition = new Vector3(0, bob, 0);
    }

    public void SetSortingOrder(int order)
    {
        // Without a group just the picture is reordered, and the outline keeps its own order.
        if (SortingGroup is not null)
            SortingGroup.SortingOrder = order;
        else
            SpriteRenderer.SortingOrder = order;
    }

    public void Highlight(bool isOn) => OutlineSceneObject?.SetActive(isOn);

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        // Clears an outline left on from before the vehicle was disabled.
        Highlight(false);
    }

    protected override void OnInstatiationComplete() =>
        Collider2D.OnTriggerEntered.AddListener(other => { if (other.SceneObject.Tag == TargetTag) LaneTraveler.HandleTargetCollision(); },
            Lifetime);

    /// <summary>A colour word and its picture.</summary>
    public sealed record VehicleData(string Value, Sprite Sprite);
}
