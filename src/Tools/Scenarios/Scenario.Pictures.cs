using Brightport.Engine.Graphics;

namespace Brightport.Tools.Scenarios;

public abstract partial class Scenario
{
    /// <summary>With <c>--shots</c>, saves what the player sees now.</summary>
    protected void Shot(string moment)
    {
        if (window is not null)
            Screenshots.Save(window.Capture(), PicturePath(moment));
    }

    /// <summary>With <c>--shots</c>, saves a picture that is not of the screen.</summary>
    protected void Picture(string moment, Func<Texture> paint)
    {
        if (window is not null)
            Screenshots.Save(paint(), PicturePath(moment));
    }

    /// <summary>Plays on for some seconds and, with <c>--shots</c>, saves evenly spaced frames of them on one sheet.</summary>
    /// <param name="width">The share of the screen's width, about its middle, that each frame keeps.</param>
    protected void Strip(string moment, float seconds, int frames = 8, float width = 0.5f, Action? eachFrame = null) =>
        Sheet(
            moment,
            Enumerable.Repeat(() => Run(MathF.Max(FrameSeconds, seconds / frames), eachFrame), frames),
            width
        );

    /// <summary>Performs each action and, with <c>--shots</c>, saves the view after each on one sheet.</summary>
    protected void Sheet(string moment, IEnumerable<Action> views, float width = 1)
    {
        List<Texture> frames = [];
        foreach (var arrange in views)
        {
            arrange();
            if (window is not null)
                frames.Add(window.Capture());
        }
        if (frames.Count > 0)
            Screenshots.Save(Pictures.Sheet(frames, width), PicturePath(moment));
    }

    private string PicturePath(string moment) => Path.Combine(setup.ShotsFolder!, $"{Name}-{moment}.png");
}
