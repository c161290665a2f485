/*
 * Sets a copy of a camera template over the area that WorldSpaceForMiniMap covers, sized to half
 * the area's width, and notes the wanted resolution on it. SnapshotName separately builds the path
 * for a picture.
 */
namespace Brightport.Game.Ui;

/// <summary>Frames the mapped area from above, for whoever makes a map's picture from the scene itself.</summary>
public sealed class SnapShotForMiniMap : Component
{
    private const string CameraResource = "SnapshotCamera";

    public int ResWidth = 1024;
    public int ResHeight = 1024;

    /// <summary>Samples per pixel of a snapshot.</summary>
    public static int msaa = 1;

    public static string FolderPath { get; set; } = "Snapshots";

    /// <summary>The camera lasts for this frame.</summary>
    public static void CreateNewMinimapSnapshot(Vector2 size)
    {
        var area = Stage.Find<WorldSpaceForMiniMap>() ?? throw new InvalidOperationException("Not find world space!");
        var template =
            Library.Find<SceneObject>(CameraResource)
            ?? throw new InvalidOperationException($"There is no {CameraResource}");
        var camera = template.Copy(area.Object);
        // Only the template's height is kept, so the copy stands over the area's middle wherever
        // the template stood sideways.
        camera.SetLocalPose(Vector3.Up * template.LocalPosition.Y, WorldSpaceForMiniMap.Lying(0));
        camera.Require<Camera>().OrthographicSize = area.Size.X / 2;
        var snapshot = camera.GetOrAdd<SnapShotForMiniMap>();
        (snapshot.ResWidth, snapshot.ResHeight) = ((int)size.X, (int)size.Y);
        camera.Destroy();
    }

    /// <summary>
    /// The time goes down to the second, so two calls within one second for the same scene and size
    /// give the same path.
    /// </summary>
    public static string SnapshotName(int width, int height) =>
        Path.Combine(
            Preferences.Folder ?? "",
            FolderPath,
            $"MapSnapshot_{Stage.Current.Name}_{width}x{height}_{Clock.Now:yyyy-MM-dd_HH-mm-ss}.png"
        );

    public string TakeSnapshot() => "";
}
