namespace Brightport.Game.Vehicles;

/// <summary>One side of a tank's running gear.</summary>
public sealed class TankTrack
{
    private const float DegreesPerSecondPerRpm = 6;

    /// <summary>The degrees of wheel spin that scroll the track by one length of its texture.</summary>
    private const float OffsetReducer = 1000;

    /// <summary>At least three, from the front.</summary>
    public Wheel[] WheelColliders = [];
    public SceneObject[] WheelTransforms = [];

    /// <summary>Sprockets, which turn but carry nothing.</summary>
    public SceneObject[] UselessGearTransforms = [];
    public View? TrackObject;

    private float spin;

    public Wheel Middle => WheelColliders[WheelColliders.Length / 2];

    /// <summary>Turns all the models with the middle wheel, as a track would.</summary>
    public void Animate(float scrollSpeed)
    {
        spin += Middle.Rpm * DegreesPerSecondPerRpm * Clock.Delta;
        var rotation = Middle.Object.Rotation * Quaternion.FromAngles(spin, 0, 0);
        foreach (var model in WheelTransforms)
            model.Rotation = rotation;
        foreach (var sprocket in UselessGearTransforms)
            sprocket.Rotation = rotation;
        var offset = new Vector2(spin / OffsetReducer * scrollSpeed, 0);
        TrackObject?.Overrides.Set(MaterialProperties.MainTexture, offset);
        TrackObject?.Overrides.Set(MaterialProperties.BumpMap, offset);
    }
}
