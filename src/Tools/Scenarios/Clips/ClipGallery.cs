/*
 * Photographs clips in sheets for the eye to judge, and checks that each pose holds finite
 * numbers. BuildStage makes forty figures once, four rows of ten, and ShowClips reuses them for
 * each sheet of two clips. A figure's index in the shared list decides its clip and moment, so the
 * order in which BuildStage fills the list and the divisions in ShowClips must change together.
 */
using Brightport.Content;
using Brightport.Content.Clips;
using Brightport.Content.People;
using Brightport.Engine.Animation;
using Brightport.Engine.Graphics;

namespace Brightport.Tools.Scenarios.Clips;

/// <summary>
/// Draws each human clip as a row of moments from the side, over a row from the front. The variable CLIPS picks
/// clips by how their names begin, such as "Run,Vault".
/// </summary>
public sealed class ClipGallery : Scenario
{
    private const int Moments = 10;
    private const int ClipsPerSheet = 2;
    private const float ColumnWidth = 1.1f;
    private const float RowHeight = 2.1f;

    private readonly List<SceneObject> figures = [];

    public override string Name => "clip-gallery";

    protected override Action[] Runs => [ShowClips];

    /// <summary>
    /// With CLIPS unset, the split still yields one prefix of no letters, which any name begins
    /// with, so the whole catalogue is drawn.
    /// </summary>
    private static IEnumerable<Clip> ChosenClips()
    {
        var wanted = (Environment.GetEnvironmentVariable("CLIPS") ?? "").Split(',');
        return ClipCatalogue.Clips.Where(clip =>
            wanted.Any(start => clip.Name.StartsWith(start, StringComparison.Ordinal))
        );
    }

    private void ShowClips()
    {
        LoadTestScene(BuildStage);
        // A mistyped prefix would otherwise draw no sheet and pass.
        Expect(ChosenClips().Any(), "a clip whose name begins as CLIPS says");
        foreach (var clips in ChosenClips().Chunk(ClipsPerSheet))
        {
            // Figure 27 stands in row 27 / 10 = 2, so it shows clip 2 / 2 = 1 at moment 7. An odd
            // last clip leaves the lower two rows without one, and Pose hides them.
            foreach (var (index, figure) in figures.Index())
                Pose(figure, clips.ElementAtOrDefault(index / Moments / 2), index % Moments);
            RunFrames();
            Shot(string.Join('-', clips.Select(clip => clip.Name)));
        }
    }

    private static void Pose(SceneObject figure, Clip? clip, int moment)
    {
        figure.SetActive(clip is not null);
        if (clip is null)
            return;
        // A looping clip ends as it begins, so its ten moments stop at 9/10 of its length; any
        // other is divided by nine, so that moment 9 shows its very end.
        clip.Pose(figure, clip.Length * moment / (clip.Loops ? Moments : Moments - 1));
        Expect(
            figure.Tree().All(bone => float.IsFinite(bone.Position.Length())),
            $"every bone to have a place in {clip}"
        );
    }

    private void BuildStage(Scene scene)
    {
        const int rows = ClipsPerSheet * 2;
        var halfHeight = rows * RowHeight / 2;
        // The view is 2 * halfHeight high; its width is shared among ten and a half columns, which
        // leaves a margin, but columns never stand closer than ColumnWidth.
        var spacing = MathF.Max(ColumnWidth, 2 * halfHeight * Screen.Size.X / Screen.Size.Y / (Moments + 0.5f));
        var hero = PersonBuilder.Build(Looks.Hero);
        var floors = new MeshBuilder().Paint(Palette.Navy);
        for (var row = 0; row < rows; row++)
        {
            var floor = halfHeight - (row + 0.95f) * RowHeight;
            floors.Box(new(0, floor - 0.01f, 0), new(spacing * Moments, 0.02f, 0.1f));
            for (var column = 0; column < Moments; column++)
            {
                var figure = scene.Adopt(hero.CopyAsTemplate());
                var facing = Quaternion.FromAngles(0, row % 2 == 0 ? 90 : 180, 0);
                // Later moments stand nearer the camera, so an overlapping limb hides the earlier
                // figure; the orthographic view keeps their sizes equal.
                figure.SetPose(new((column - (Moments - 1) / 2f) * spacing, floor, column * -0.3f), facing);
                figures.Add(figure);
            }
        }
        scene.Add("Floors").Add(new MeshView { Mesh = floors.Build("Floors"), CastsShadow = false });

        var eye = scene.Add("Camera");
        (eye.Tag, eye.Position) = (Camera.MainTag, new(0, 0, -8));
        eye.Add(
            new Camera
            {
                IsOrthographic = true,
                OrthographicSize = halfHeight,
                Backdrop = Backdrop.Color,
                BackdropColor = Color.White.Shaded(0.8f),
            }
        );
    }
}
