/*
 * Supplies the default table for camera collision and one more mode, which AddMode copies from
 * that table before the document's overrides are read.
 */
namespace Brightport.Game.Cameras;

/// <summary>Tunes how obstacles move the camera.</summary>
public sealed class CollisionConfig : Config
{
    /// <summary>
    /// Some keys come from TargetCollision's constants, so a change there renames the entry here
    /// too. The selection sets no index, so it starts at 0, which is "Simple".
    /// </summary>
    protected override ParamTable DefaultTable() =>
        new()
        {
            ["MinDistance"] = (0.5f, 0, 10),
            ["ReturnSpeed"] = (0.4f, 0, 1),
            ["ClipSpeed"] = (0.05f, 0, 1),
            [TargetCollision.Ignorecollisiontag] = "Player",
            [TargetCollision.Transparentcollisiontag] = "CameraTransparent",
            [TargetCollision.Targetsphereradius] = (0.5f, 0, 1),
            ["RaycastTolerance"] = (0.5f, 0, 1),
            ["TargetClipSpeed"] = (0.1f, 0, 1),
            ["ReturnTargetSpeed"] = (0.1f, 0, 1),
            ["SphereCastRadius"] = (0.1f, 0, 1),
            ["SphereCastTolerance"] = (0.5f, 0, 1),
            ["CollisionAlgorithm"] = new SelectionParam { Value = ["Simple", "Spherical", "Volumetric"] },
            ["ConeRadius"] = new Vector2(0.5f, 1),
            ["ConeSegments"] = (3, 3, 10),
            ["HeadOffset"] = (1.6f, 0, 10),
            ["NearClipPlane"] = (0.01f, 0, 1),
        };

    protected override void AddModes() => AddMode("Transformer");
}
