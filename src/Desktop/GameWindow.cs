using Brightport.Desktop.Input;
using Brightport.Desktop.Rendering;
using Brightport.Engine.Graphics;
using Raylib_cs;

namespace Brightport.Desktop;

/// <summary>The native window: reports its state to the engine before each frame, and shows the frame.</summary>
public sealed class GameWindow : IDisposable
{
    private const string Title = "Brightport";

    private readonly WorldRenderer world;
    private readonly InterfaceRenderer screens;
    private readonly DeviceReader devices = new();

    public GameWindow(int width, int height)
    {
        Display.Require();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        // Else the library stops in its poll while the window is minimised, and hears no request to end.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(width, height, Title);
        Raylib.SetWindowMinSize(640, 360);
        Raylib.SetExitKey(KeyboardKey.Null);
        Screen.Resize(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        world = new WorldRenderer();
        screens = new InterfaceRenderer(world.Textures);
    }

    private bool closeRequested;

    /// <summary>
    /// Reads the devices between frames: the library would miss a click that began and ended within one. The library is
    /// polled first, so that a click read now finds the pointer where the move before it took it.
    /// </summary>
    public void Listen()
    {
        Raylib.PollInputEvents();
        TakeEvents();
    }

    /// <summary>Passes on what the user and the system did since the last frame.</summary>
    public void Poll()
    {
        Listen();
        Screen.Resize(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        App.SetFocus(Raylib.IsWindowFocused());
        App.SetPaused(Raylib.IsWindowMinimized());
    }

    /// <summary><see cref="Draw"/> as one lasting delegate for a frame loop, which would make a new one each frame.</summary>
    public Action Drawing => field ??= Draw;

    public void Draw()
    {
        if (Screenshots.AreWanted)
        {
            Screenshots.Deliver(Capture());
            return;
        }
        DrawTimings.Lap(DrawTimings.Part.Rest);
        Raylib.BeginDrawing();
        DrawFrame();
        Raylib.EndDrawing();
        DrawTimings.Lap(DrawTimings.Part.Show);
    }

    /// <summary>Draws the frame and returns its pixels.</summary>
    public unsafe Texture Capture()
    {
        Raylib.BeginDrawing();
        DrawFrame();
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        Raylib.EndDrawing();

        var picture = new Texture(image.Width, image.Height);
        new ReadOnlySpan<byte>(image.Data, picture.Pixels.Length).CopyTo(picture.Pixels);
        Raylib.UnloadImage(image);
        return picture;
    }

    /// <summary>Whether the user asked to close the window since the last call.</summary>
    public bool TakeCloseRequest()
    {
        var requested = closeRequested;
        closeRequested = false;
        return requested;
    }

    public void Dispose()
    {
        devices.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>Each poll of the library wipes what the one before it found, so this runs once after every poll.</summary>
    private void TakeEvents()
    {
        devices.Read();
        closeRequested |= Raylib.WindowShouldClose();
    }

    private void DrawFrame()
    {
        world.Draw();
        screens.Draw();
        DrawTimings.Lap(DrawTimings.Part.Interface);
    }
}
