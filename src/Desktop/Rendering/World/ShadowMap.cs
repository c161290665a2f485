using Brightport.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Brightport.Desktop.Rendering;

/// <summary>
/// The heights of what stands between the sun and a square of ground. It is redrawn only when that changes. The map of
/// the scenery, which changes only as the camera travels or a block comes into the city, is redrawn over a few frames
/// on a second texture while the first is still shown, so that no one frame pays for all of it. What comes into the
/// city while nothing leaves, such as a street's lamps and benches, is drawn over the map as it stands: a depth map
/// keeps the nearest of whatever is drawn on it, in any order, so it comes out as a whole redraw would.
/// </summary>
internal sealed class ShadowMap(GL gl, Geometry geometry, ShaderProgram program)
{
    private const float SlopeBias = 1.5f;
    private const float ConstantBias = 2;

    /// <summary>The frames over which a redrawn map of the scenery is spread. The fade at the map's edges allows for it.</summary>
    private const int SpreadFrames = 8;

    /// <summary>
    /// The share of its half side by which a map of the scenery may lie off the next one and still be shown while that
    /// one is drawn: a step or two of its grid. A camera that jumps further has its map drawn at once.
    /// </summary>
    private const float NearbyShare = 0.6f;

    /// <summary>Room for the casters of a map of the scenery, so that their sets do not grow while the game runs.</summary>
    private const int MostCasters = 4096;

    /// <summary>What moves is drawn afresh each time, so its map keeps no list of what is on it.</summary>
    private static readonly List<(MeshView View, Mesh Mesh)> None = [];

    private readonly List<(MeshView View, Mesh Mesh)> casters = [];
    private readonly List<(MeshView View, Mesh Mesh)> added = [];
    private readonly HashSet<Caster> present = new(MostCasters);
    private readonly MeshBatches batches = new();
    private readonly List<(int First, int Count)> onMap = [];
    private readonly Target[] targets = [new(gl), new(gl)];
    private Frustum covered;
    private int shown;
    private int drawn = -1;
    private int trianglesPerFrame;

    /// <summary>The texture to read, which has been drawn in full.</summary>
    public uint Texture => targets[shown].Texture;

    /// <summary>Where <see cref="Texture"/> lies.</summary>
    public ShadowFrame Frame => targets[shown].Frame;
    public float MetresPerPixel => 2 * Frame.HalfSide / targets[shown].Side;

    /// <summary>Whether the map of what moves, drawn this frame, may fall within the bounds.</summary>
    public bool MayShade(Bounds bounds) => casters.Count > 0 && covered.Touches(bounds);

    public void Update(ShadowFrame frame, int pixels, LayerMask layers, bool ofScenery)
    {
        if (ofScenery && drawn >= 0)
        {
            if (IsNearby(targets[1 - shown], frame, pixels))
            {
                GoOnDrawing();
                return;
            }
            drawn = -1;
        }
        covered = Frustum.From(frame.Matrix);
        var found = FindCasters(layers, ofScenery);
        var target = targets[shown];
        if (ofScenery && (frame, pixels, found) == (target.Frame, target.Side, target.Contents))
            return;
        if (ofScenery && (frame, pixels) == (target.Frame, target.Side) && OnlyAdded(target))
        {
            target.Add(added, found);
            Gather(added);
            Draw(target, 0, int.MaxValue, onto: true);
            return;
        }
        var isAtOnce = !ofScenery || !IsNearby(target, frame, pixels);
        if (!isAtOnce)
            target = targets[1 - shown];
        target.Prepare(frame, pixels, found, ofScenery ? casters : None);
        Gather(casters);
        if (isAtOnce)
        {
            Draw(target, 0, int.MaxValue);
            return;
        }
        var triangles = 0;
        foreach (var batch in batches.All)
            triangles += batch.Kind.Mesh.Triangles.Length / 3 * batch.Places.Length;
        trianglesPerFrame = Math.Max(1, triangles / SpreadFrames);
        drawn = 0;
        GoOnDrawing();
    }

    /// <summary>Whether the map on the target can stand in for the frame while that is drawn.</summary>
    private static bool IsNearby(Target target, ShadowFrame frame, int pixels) =>
        target.Side == pixels
        && target.Frame.HalfSide == frame.HalfSide
        && target.Frame.ToSun == frame.ToSun
        && Vector2.Distance(target.Frame.Centre, frame.Centre) <= frame.HalfSide * NearbyShare;

    /// <summary>Draws the next share of the map that is being drawn, and shows it once it is whole.</summary>
    private void GoOnDrawing()
    {
        drawn = Draw(targets[1 - shown], drawn, trianglesPerFrame);
        if (drawn < batches.All.Length)
            return;
        (shown, drawn) = (1 - shown, -1);
    }

    /// <summary>Returns a number that changes when the casters do, in whatever order they are found.</summary>
    private int FindCasters(LayerMask layers, bool ofScenery)
    {
        casters.Clear();
        var fingerprint = 0;
        foreach (var any in View.All)
        {
            if (any is not MeshView { CastsShadow: true, Material.Blending: Blending.Opaque, Mesh: { } mesh } view)
                continue;
            if (view.IsStatic != ofScenery || !layers.Has(view.Object.Layer) || !covered.Touches(view.Bounds))
                continue;
            casters.Add((view, view is SkinnedMeshView { FarMesh: { } simpler } ? simpler : mesh));
            fingerprint += HashCode.Combine(mesh, mesh.Version, view.Bounds);
        }
        return fingerprint;
    }

    /// <summary>
    /// Whether every caster drawn on the target is still there as it was drawn, and fills <see cref="added"/> with
    /// those that are not on it yet.
    /// </summary>
    private bool OnlyAdded(Target target)
    {
        present.Clear();
        foreach (var (view, mesh) in casters)
            present.Add(new(view, mesh));
        foreach (var caster in target.Drawn)
        {
            if (!present.Contains(caster))
                return false;
        }
        added.Clear();
        foreach (var (view, mesh) in casters)
        {
            if (!target.Drawn.Contains(new(view, mesh)))
                added.Add((view, mesh));
        }
        return true;
    }

    private void Gather(List<(MeshView View, Mesh Mesh)> these)
    {
        batches.Clear();
        foreach (var (view, mesh) in these)
            batches.Add(view, mesh);
    }

    /// <summary>Draws batches from the first on, until at least the triangles are drawn, and returns the next batch.</summary>
    private int Draw(Target target, int first, int triangles, bool onto = false)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, target.FrameBuffer);
        gl.Viewport(0, 0, (uint)target.Side, (uint)target.Side);
        if (first == 0 && !onto)
            gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(SlopeBias, ConstantBias);
        program.Use();
        program.Set("toMap", target.Frame.Matrix);
        var all = batches.All;
        var next = first;
        var map = Frustum.From(target.Frame.Matrix);
        for (var done = 0; next < all.Length && done < triangles; next++)
        {
            var batch = all[next];
            gl.Switch(EnableCap.CullFace, !batch.Kind.Look.Material.IsTwoSided);
            var drawn = batch.Kind.Mesh.Triangles.Length / 3 * batch.Places.Length;
            if (MeshRuns.ListShown(batch, map, null, onMap))
            {
                // A large mesh, such as a city tile, often reaches over the map's edge.
                geometry.Draw(batch, onMap);
                drawn = 0;
                foreach (var (_, count) in onMap)
                    drawn += count / 3;
            }
            else
                geometry.Draw(batch);
            done += drawn;
            DrawTimings.CountShadowDraw(drawn, ofScenery: target.Drawn.Count > 0);
        }
        gl.Disable(EnableCap.PolygonOffsetFill);
        return next;
    }

    /// <summary>A caster as it was drawn: a change of its mesh or of where it stands makes another.</summary>
    private readonly record struct Caster(MeshView View, Mesh Mesh, int Version, Bounds Bounds)
    {
        public Caster(MeshView view, Mesh mesh)
            : this(view, mesh, view.Mesh!.Version, view.Bounds) { }
    }

    /// <summary>A depth texture to draw the map on, and what was last drawn on it.</summary>
    private sealed class Target(GL gl)
    {
        public uint FrameBuffer { get; } = gl.GenFramebuffer();
        public uint Texture { get; } = gl.GenTexture();
        public ShadowFrame Frame { get; private set; }
        public int Side { get; private set; }
        public int Contents { get; private set; }

        /// <summary>What is drawn on it, or is being drawn.</summary>
        public HashSet<Caster> Drawn { get; } = new(MostCasters);

        public void Prepare(ShadowFrame frame, int pixels, int contents, List<(MeshView View, Mesh Mesh)> casters)
        {
            if (pixels != Side)
                Allocate(pixels);
            (Frame, Side, Contents) = (frame, pixels, contents);
            Drawn.Clear();
            foreach (var (view, mesh) in casters)
                Drawn.Add(new(view, mesh));
        }

        public void Add(List<(MeshView View, Mesh Mesh)> casters, int contents)
        {
            Contents = contents;
            foreach (var (view, mesh) in casters)
                Drawn.Add(new(view, mesh));
        }

        private void Allocate(int pixels)
        {
            gl.BindTexture(GLEnum.Texture2D, Texture);
            gl.SetPixels(InternalFormat.DepthComponent16, pixels, pixels);
            gl.SetSampling(repeats: false, GLEnum.Linear);
            gl.SetOption(GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);
            gl.BindFramebuffer(GLEnum.Framebuffer, FrameBuffer);
            gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, Texture, 0);
            gl.DrawBuffer(GLEnum.None);
            gl.ReadBuffer(GLEnum.None);
        }
    }
}
