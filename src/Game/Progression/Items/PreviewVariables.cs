/*
 * Holds the settings for previewing an item, with the camera, the dummy and the item each sent to
 * a named place instead of coordinates. An item that changes nothing gets the camera and the dummy
 * at the weaponry.
 */
namespace Brightport.Game.Progression;

public enum PreviewCameraPositions
{
    Counter,
    Wardrobe,
    Weaponry,
    Garage,
    WardrobeHead,
    WardrobeLegs,
    GarageRobot,
    CounterHigh,
}

public enum PreviewDummyPositions
{
    None,
    Wardrobe,
    Weaponry,
    Garage,
}

public enum PreviewItemPositions
{
    None,
    Counter,
    Garage,
}

/// <summary>How an item is shown in the shop's room.</summary>
public sealed class PreviewVariables
{
    public SceneObject? PreviewModel;
    public PreviewCameraPositions CameraPosition = PreviewCameraPositions.Weaponry;
    public float AdditionalCameraDistance;
    public PreviewDummyPositions DummyPosition = PreviewDummyPositions.Weaponry;
    /// <summary>
    /// Without an initialiser this starts at None, the enum's zero value, so that member has to
    /// stay first.
    /// </summary>
    public PreviewItemPositions ItemPosition;
    public Vector3 PositionOffset;
    public PreviewAnimType PreviewAnimation;
}
