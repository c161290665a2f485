/*
 * Sets up the canvas and the mouse helpers shared by the interface tests. The helpers queue input
 * and then run one frame, so their effect can be read on return.
 */
using Brightport.Engine.Graphics;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;

namespace Brightport.Tests.Engine.Interface;

/// <summary>A canvas at half scale: its 1920 by 1080 units cover 960 by 540 pixels.</summary>
public abstract class InterfaceTest : EngineTest
{
    protected InterfaceTest()
    {
        Screen.Resize(960, 540);
        Root = SceneObject.Create("Canvas").Add<Canvas>();
    }

    protected Canvas Root { get; }

    protected static void MoveMouse(Vector2 position)
    {
        InputFeed.MoveMouse(position);
        RunFrames();
    }

    /// <summary>
    /// The press is queued before the move, but both reach the same frame. A click thus takes two
    /// frames, one for each half.
    /// </summary>
    protected static void PressAt(Vector2 position)
    {
        InputFeed.Press(Key.MouseLeft);
        MoveMouse(position);
    }

    protected static void ReleaseAt(Vector2 position)
    {
        InputFeed.Release(Key.MouseLeft);
        MoveMouse(position);
    }

    protected static void ClickAt(Vector2 position)
    {
        PressAt(position);
        ReleaseAt(position);
    }

    protected static Vector2 Middle(Component widget) => widget.Require<Box>().ScreenRect.Centre;
}
