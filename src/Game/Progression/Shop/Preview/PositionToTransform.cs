namespace Brightport.Game.Progression;

/// <summary>Where in the room the camera stands for a viewpoint.</summary>
public sealed record CamPositionToTransform(PreviewCameraPositions CamPosition, SceneObject CamTransform);

/// <summary>Where in the room the dummy stands for a kind of item.</summary>
public sealed record DummyPositionToTransform(PreviewDummyPositions DummyPosition, SceneObject DummyTransform);

/// <summary>Where in the room an item's own model is shown.</summary>
public sealed record ItemPositionToTransform(PreviewItemPositions ItemPosition, SceneObject ItemTransform);
