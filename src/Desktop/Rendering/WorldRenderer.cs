/*
 * Runs the drawing of a frame. Draw picks and orders the cameras, then takes each in turn: Picture
 * renders its scene into a target kept for that camera, and Present lays the result over what the
 * earlier cameras left on the screen. The OpenGL state is shared by everything drawn here, so Draw
 * sets the blend function first and RestoreState puts back the state expected outside. The caches
 * are told of the frame's end last.
 */
using Brightport.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Brightport.Desktop.Rendering;

/// <summary>Draws each camera's picture and lays it on the screen, in rising order of depth.</summary>
internal sealed class WorldRenderer
{
    private readonly GL gl = OpenGl.Connect();
    private readonly List<Camera> cameras = [];
    private readonly GpuCache<Camera, PictureTarget> targets;
    private readonly Geometry geometry;
    private readonly ScenePass scene;
    private readonly ShaderProgram presentPlain;
    private readonly ShaderProgram presentSmoothed;
    private readonly int mostSamples;
    private readonly bool isSoftware;

    public WorldRenderer()
    {
        Textures = new TextureCache(gl);
        targets = new(_ => new PictureTarget(gl));
        geometry = new Geometry(gl);
        scene = new ScenePass(gl, geometry, Textures);
        presentPlain = new ShaderProgram(gl, ["ScreenVertex"], ["PresentFragment"]);
        presentSmoothed = new ShaderProgram(gl, ["ScreenVertex"], ["PresentFragment"], "SMOOTH_EDGES");
        mostSamples = gl.GetInteger((GetPName)GLEnum.MaxSamples);
        isSoftware = gl.IsSoftware();
        DrawTimings.Gl = gl;
    }

    public TextureCache Textures { get; }

    public void Draw()
    {
        ListCameras();
        // If any listed camera fills the screen, ListCameras has put one that does first, so the
        // clear is needed only when the first does not. It clears the framebuffer bound at the
        // time, so it comes before any picture is begun.
        if (cameras is not [var first, ..] || !FillsScreen(first))
            ClearScreen();
        // Colours count as already multiplied by their alpha: one with alpha 0.25 is added whole
        // to 0.75 of what lies beneath. RestoreState leaves another function behind, so this is
        // set every frame.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        foreach (var camera in cameras)
        {
            var picture = Picture(camera);
            Present(camera, picture);
            DrawTimings.Lap(DrawTimings.Part.Present);
        }
        RestoreState();

        targets.EndFrame();
        geometry.EndFrame();
        Textures.EndFrame();
    }

    /// <summary>
    /// True when the camera replaces every pixel of the screen: it has a backdrop, square corners
    /// and the whole viewport. ListCameras then drops what lies below it, and Present needs no
    /// blending.
    /// </summary>
    private static bool FillsScreen(Camera camera) =>
        camera is { Backdrop: not Backdrop.None, Roundness: 0 } && camera.Viewport == Rect.Unit;

    /// <summary>Multisampling is nearly free on a graphics card. In software, a filter smooths edges for far less.</summary>
    private int SamplesFor(Camera camera) =>
        camera.IsOrthographic || (isSoftware && Quality.Level < Quality.Highest)
            ? 0
            : Math.Min(Quality.Current.Samples, mostSamples);

    private void ListCameras()
    {
        cameras.Clear();
        for (var i = 0; i < Camera.All.Count; i++)
        {
            if (Camera.All[i].PixelRect is { Width: >= 1, Height: >= 1 })
                cameras.Add(Camera.All[i]);
        }
        // List.Sort does not keep the order of equals, so the Id settles ties; without it,
        // overlapping cameras of one depth could change places.
        cameras.Sort(static (a, b) => (a.Depth, a.Id).CompareTo((b.Depth, b.Id)));
        // Drops the cameras hidden under the topmost one that fills the screen: if that is at
        // index 2, the first two go. With none, the index is -1 and nothing is removed.
        cameras.RemoveRange(0, Math.Max(0, cameras.FindLastIndex(FillsScreen)));
    }

    private void ClearScreen()
    {
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>An orthographic camera shows a map, which is as sharp as the interface round it.</summary>
    private uint Picture(Camera camera)
    {
        var scale = camera.IsOrthographic ? 1 : Screen.RenderScale;
        // A rect one pixel wide at a scale of 0.4 would round to 0, so each side is held to at
        // least 1.
        var size = Vector2.Max(Vector2.One, Vector2.Round(camera.PixelRect.Size * scale));
        var target = targets[camera];
        scene.Prepare(camera);
        target.Begin((int)size.X, (int)size.Y, SamplesFor(camera));
        scene.Draw(camera);
        return target.Finish();
    }

    private void Present(Camera camera, uint picture)
    {
        // This is the size on the screen, without the render scale, so a picture drawn smaller is
        // stretched to fit.
        var (corner, size) = (Vector2.Round(camera.PixelRect.Min), Vector2.Round(camera.PixelRect.Size));
        gl.BindFramebuffer(GLEnum.Framebuffer, 0);
        gl.Viewport((int)corner.X, (int)corner.Y, (uint)size.X, (uint)size.Y);
        gl.Disable(EnableCap.DepthTest);
        gl.Switch(EnableCap.Blend, !FillsScreen(camera));
        gl.BindTexture(GLEnum.Texture2D, picture);

        // The smoothing filter stands in for multisampling, so SamplesFor must answer here as it
        // did in Picture.
        var isJagged = SamplesFor(camera) == 0 && camera is { IsOrthographic: false, Roundness: 0 };
        var program = isJagged && Screen.RenderScale == 1 ? presentSmoothed : presentPlain;
        program.Use();
        // The third number is the corner radius in pixels: a roundness of 1 on 200 by 100 gives
        // 50.
        program.Set("shape", new Vector4(size, camera.Roundness * MathF.Min(size.X, size.Y) / 2, 0));
        DrawTimings.BeginProbe();
        geometry.CoverViewport();
        DrawTimings.EndProbe(camera.IsOrthographic ? "(present, orthographic)" : "(present)");
    }

    /// <summary>The window library draws next, and takes it that nothing has been touched.</summary>
    private void RestoreState()
    {
        // Present leaves the last camera's viewport, and Surfaces.Use may leave depth writes or
        // culling off.
        gl.Viewport(0, 0, (uint)Screen.Width, (uint)Screen.Height);
        gl.BindVertexArray(0);
        gl.FrontFace(FrontFaceDirection.Ccw);
        gl.DepthMask(true);
        gl.Enable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha);
    }
}
