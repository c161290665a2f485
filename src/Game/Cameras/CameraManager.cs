using Brightport.Engine.Graphics;
using Brightport.Game.Core;

namespace Brightport.Game.Cameras;

/// <summary>Owns the one game camera.</summary>
public sealed class CameraManager : Component
{
    public Camera CameraObject = null!;

    public static CameraManager? Instance => Sole<CameraManager>.Current;

    protected override void OnCreate() => Sole<CameraManager>.Replace(this);
}
