/*
 * Draws one camera's view in two steps. Prepare collects what the camera sees, fills the scene's
 * uniforms, updates the sun's shadows if they are seen, and uploads the uniforms. Draw then clears
 * the target and draws the solid batches, the sky and the blended views, in that order. Prepare
 * has to run first for the same camera, since Draw relies on the sight, uniforms and features it
 * leaves in fields. Blended quads gather in a list that calls back into DrawQuads to be drawn.
 */
using Brightport.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Brightport.Desktop.Rendering;

/// <summary>Draws what one camera sees.</summary>
internal sealed class ScenePass(GL gl, Geometry geometry, TextureCache textures)
{
    /// <summary>A software driver fills pixels only after a flush, and can do so while it places further triangles.</summary>
    private const int TrianglesPerFlush = 10_000;

    private readonly bool isSoftware = gl.IsSoftware();
    private readonly Surfaces surfaces = new(gl, textures);
    private readonly SunShadows shadows = new(gl, geometry);
    private readonly SkyPass sky = new(gl, geometry);
    private readonly uint uniformBuffer = gl.GenBuffer();
    private readonly CameraSight seen = new();
    private readonly MeshBatch lone = new();
    private readonly List<(int First, int Count)> shownRanges = [];
    private SceneUniforms scene;
    private SurfaceFeatures everywhere;

    /// <summary>
    /// Made on first use, because a field initializer cannot refer to the instance method
    /// DrawQuads.
    /// </summary>
    private QuadList Quads => field ??= new QuadList(DrawQuads);

    /// <summary>Does the work that needs other targets than the camera's own.</summary>
    public void Prepare(Camera camera)
    {
        gl.Enable(EnableCap.DepthTest);
        // A depth clear writes nothing while the mask is off, so this has to precede the clearing
        // in Draw.
        gl.DepthMask(true);
        seen.Collect(camera);
        scene = new SceneUniforms(camera);
        everywhere = FeaturesFor(camera);
        DrawTimings.Lap(DrawTimings.Part.Sight);
        if (SunShadows.AreSeenBy(camera))
            shadows.Update(camera, ref scene);
        DrawTimings.Lap(DrawTimings.Part.Shadows);
        gl.BindBufferBase(GLEnum.UniformBuffer, 0, uniformBuffer);
        // Uploaded only after the shadows' update, which takes the scene by reference; sent
        // sooner, the shaders would miss what it changes. The bind above also makes this buffer
        // the one that is filled.
        gl.BufferData(GLEnum.UniformBuffer, new ReadOnlySpan<SceneUniforms>(in scene), GLEnum.StreamDraw);
    }

    public void Draw(Camera camera)
    {
        Clear(camera);
        DrawSolid();
        DrawTimings.Lap(DrawTimings.Part.Solid);
        DrawTimings.BeginProbe();
        if (camera.Backdrop == Backdrop.Sky)
            sky.Draw(camera, seen);
        DrawTimings.EndProbe("(sky)");
        DrawTimings.Lap(DrawTimings.Part.Sky);
        // Comes last because blending mixes with the colours already in the target.
        DrawBlended(camera);
        DrawTimings.Lap(DrawTimings.Part.Blended);
    }

    /// <summary>A graphics card can afford to light each pixel at any quality.</summary>
    private SurfaceFeatures FeaturesFor(Camera camera)
    {
        // A graphics card gets Fine at any quality but soft shadows only at the finest, while a
        // software driver below the finest gets neither.
        var isFinest = Quality.Level == Quality.Highest && Quality.ShaderDetail >= Quality.FinestShaderDetail;
        var features = isFinest || !isSoftware ? SurfaceFeatures.Fine : SurfaceFeatures.None;
        if (SunShadows.AreSeenBy(camera))
            features |= isFinest ? SurfaceFeatures.Shadows | SurfaceFeatures.SoftShadows : SurfaceFeatures.Shadows;
        return features;
    }

    private void Clear(Camera camera)
    {
        var color = camera.Backdrop == Backdrop.Color ? camera.BackdropColor with { A = 1 } : Color.Clear;
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.Disable(EnableCap.Blend);
    }

    private void DrawSolid()
    {
        surfaces.Begin();
        var queued = 0;
        foreach (var batch in seen.Batches.All)
        {
            if (batch.Places.IsEmpty)
                continue;
            // When ListShown answers false, null is passed and the whole batch is drawn. One list
            // serves the batches in turn, so its ranges hold for this draw only.
            var triangles = Draw(batch, seen.ListShown(batch, shownRanges) ? shownRanges : null);
            queued += triangles;
            DrawTimings.CountDraw(triangles);
            // Batches of 6,000 and 5,000 triangles reach 11,000, so the flush follows the second
            // and the count starts again.
            if (!isSoftware || queued < TrianglesPerFlush)
                continue;
            gl.Flush();
            queued = 0;
        }
    }

    private void DrawBlended(Camera camera)
    {
        surfaces.Begin();
        if (!SunShadows.AreSeenBy(camera))
            Quads.AddBlobShadows(seen.Solid);
        foreach (var (view, mesh, _) in seen.Blended)
        {
            Quads.Use(view.Look);
            if (view is QuadView shape)
                shape.Write(Quads, camera);
            else
                DrawAlone((MeshView)view, mesh!);
        }
        if (camera == Camera.Main)
            DebugLines.Write(Quads, camera.Object.Position);
        Quads.Flush();
    }

    private void DrawAlone(MeshView view, Mesh mesh)
    {
        // Draws the quads gathered so far, so that the mesh keeps its place in the order of the
        // blended views.
        Quads.Flush();
        lone.Begin(MeshBatchKind.Of(view, mesh));
        lone.Add(view);
        Draw(lone, null);
    }

    /// <summary>Draws the batch whole, or only the ranges of its corners given, and returns the triangles drawn.</summary>
    private int Draw(MeshBatch batch, List<(int First, int Count)>? ranges)
    {
        // Mover shadows and lamps are added only for a batch whose bounds they may reach, so the
        // others use a shader with less to do.
        var features = everywhere;
        if ((features & SurfaceFeatures.Shadows) != 0 && shadows.MoversMayShade(batch.Bounds))
            features |= SurfaceFeatures.MoverShadows;
        if (scene.LampsReach(batch.Bounds))
            features |= SurfaceFeatures.Lamps;
        surfaces.Use(batch.Kind.Look, features);
        DrawTimings.BeginProbe();
        var corners = batch.Kind.Mesh.Triangles.Length;
        if (ranges is null)
            geometry.Draw(batch);
        else
        {
            geometry.Draw(batch, ranges);
            corners = 0;
            foreach (var (_, count) in ranges)
                corners += count;
        }
        // The check spares building the name, a new string, for each batch when nothing is being
        // probed.
        if (DrawTimings.IsProbing)
            DrawTimings.EndProbe(Key(batch));
        // Three corners make a triangle, drawn once per place: ranges of 30 and 60 corners at 4
        // places give 90 / 3 * 4 = 120.
        return corners / 3 * batch.Places.Length;
    }

    /// <summary>A probe's name for what the batch draws: the first word of its mesh's name, and its shading.</summary>
    private static string Key(MeshBatch batch)
    {
        var name = batch.Kind.Mesh.Name is { Length: > 0 } given ? given : "(unnamed)";
        var end = name.IndexOfAny([' ', '-', '_']);
        // "oak_tree" gives "oak". A name that starts with a separator is kept whole, as its end
        // would be 0.
        return $"{(end > 0 ? name[..end] : name)}{(batch.Kind.Skin is null ? "" : " skinned")} {batch.Kind.Look.Material.Shading}";
    }

    /// <summary>
    /// Called by the quad list with a run of one look. Quads get the camera-wide features alone,
    /// without lamps or mover shadows.
    /// </summary>
    private void DrawQuads(Look look, ReadOnlySpan<Vertex> vertices)
    {
        surfaces.Use(look, everywhere);
        DrawTimings.BeginProbe();
        geometry.DrawQuads(Quads, vertices);
        DrawTimings.EndProbe("(quads)");
    }
}
