namespace Brightport.Game.Cameras;

/// <summary>
/// A post too thin to hide anyone, which the camera passes instead of ducking in front of it: the lens still keeps clear
/// of it, so that the camera never comes to stand inside it or against it.
/// </summary>
public sealed class KeptClearOfTheLens : Component;
