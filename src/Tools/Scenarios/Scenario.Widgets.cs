using Brightport.Engine.Graphics;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Ui;

namespace Brightport.Tools.Scenarios;

// A widget is named by its object's name, by the end of its path ("Pause/Resume"), or by the text that it shows.
public abstract partial class Scenario
{
    private const float WidgetPatience = 1.5f;
    private const int MostWheelTurns = 200;

    /// <summary>The window sizes that every screen must read well at.</summary>
    private static readonly (int Width, int Height)[] WindowSizes = [(1280, 720), (1920, 1080), (1024, 768)];

    /// <summary>Every text that the player can see, back to front.</summary>
    protected static List<string> Texts => [.. ScreenReader.Labels().Select(label => label.Text)];

    /// <summary>Whether some text on the screen contains this one.</summary>
    protected static bool Sees(string text) => Texts.Exists(shown => shown.Contains(text));

    protected static bool IsShown(string widget) => ScreenReader.Named(widget).Any(ScreenReader.IsInView);

    /// <summary>Whether a shown widget bears the play mark of a rewarded video.</summary>
    protected static bool ShowsVideoMark(string widget) =>
        ScreenReader
            .Named(widget)
            .Where(ScreenReader.IsInView)
            .Any(box =>
                box.Object.GetAllBelow<Image>()
                    .Any(image => image is { IsRunning: true } && image.Sprite == Content.Screens.Icons.Video)
            );

    /// <summary>The key that a shown control says works it, or null when it shows none.</summary>
    protected static string? KeyShownOn(string widget) =>
        ScreenReader
            .Labels()
            .FirstOrDefault(label =>
                $"/{label.Object.Path}" is var path
                && (path.EndsWith($"/{widget}/Key/Legend") || path.EndsWith($"/{widget}/Face/Key/Legend"))
            )
            ?.Text;

    /// <summary>Presses the digit or letter that a shown control says works it.</summary>
    protected void TapTheKeyShownOn(string widget)
    {
        var legend = KeyShownOn(widget);
        Expect(legend is { Length: 1 }, $"{widget} to show a digit or a letter, not {legend ?? "nothing"}");
        Tap(char.IsDigit(legend![0]) ? Key.Digit0 + (legend[0] - '0') : Enum.Parse<Key>(legend));
    }

    /// <summary>The keys shown on the controls under the list, in their order, such as ["←", "→"].</summary>
    protected static string KeysShownIn(string list) =>
        string.Join(
            " ",
            ScreenReader
                .Labels()
                .Where(label => $"/{label.Object.Path}" is var path && path.Contains($"/{list}/"))
                .Where(label => label.Object.Path.EndsWith("Key/Legend"))
                .Select(label => label.Text)
        );

    /// <summary>Each of the shown controls shows the key given for it.</summary>
    protected static void ExpectKeysShown(params (string Widget, string Key)[] keys)
    {
        var wrong = keys.Select(expected => (expected, shown: KeyShownOn(expected.Widget)))
            .Where(pair => pair.shown != pair.expected.Key)
            .Select(pair => $"{pair.expected.Widget} shows {pair.shown ?? "no key"} for {pair.expected.Key}")
            .ToList();
        Expect(wrong.Count == 0, $"each control to show its key, but {string.Join(", ", wrong)}");
    }

    /// <summary>Every shown button that Escape clicks shows a key.</summary>
    protected static void ExpectWaysBackKeyed()
    {
        var bare = Canvas
            .All.SelectMany(canvas => canvas.Object.GetAllBelow<BackButton>())
            .Where(way => way.IsRunning && ScreenReader.IsInView(way.Require<Box>()))
            .Where(way => !way.Object.GetAllBelow<Label>().Any(label => label.Object.Path.EndsWith("Key/Legend")))
            .Select(way => way.Object.Path)
            .ToList();
        Expect(bare.Count == 0, $"each way back to show its key, but {string.Join(", ", bare)} shows none");
    }

    /// <summary>No text on the screen lacks a glyph, spills out of its box or runs off the screen.</summary>
    protected static void ExpectLegible()
    {
        var faults = ScreenReader.Labels().Select(ScreenReader.FaultOf).OfType<string>().ToList();
        Expect(faults.Count == 0, $"legible texts, but {string.Join("; ", faults)}");
    }

    /// <summary>Checks the texts at each window size, and ends at the size the window had.</summary>
    protected void ExpectLegibleAtEverySize()
    {
        var usual = (Screen.Width, Screen.Height);
        foreach (var (width, height) in WindowSizes.Append(usual))
        {
            Screen.Resize(width, height);
            RunFrames();
            ExpectLegible();
        }
    }

    protected void ExpectText(string text, float withinSeconds = WidgetPatience)
    {
        Await(() => Sees(text), withinSeconds);
        Expect(Sees(text), $"the text \"{text}\" among: {string.Join(" | ", Texts)}");
    }

    /// <summary>The shown widget of that name; of several, the topmost that the pointer can reach.</summary>
    protected Box Widget(string name)
    {
        Await(() => ScreenReader.Named(name).Any(ScreenReader.IsReachable), WidgetPatience);
        var found = ScreenReader.Named(name).ToList();
        Expect(found.Count > 0, $"\"{name}\" to be shown, with the texts: {string.Join(" | ", Texts)}");
        return found.FindLast(ScreenReader.IsReachable) ?? found[^1];
    }

    protected void Hover(string widget) => Hover(Widget(widget));

    /// <summary>Moves the pointer onto the widget, wheeling its list if need be. Fails if it is hidden or covered.</summary>
    protected void Hover(Box widget)
    {
        Expect(widget.Object.IsActive, $"{widget.Object} to be shown");
        Await(() => widget.Object.GetAbove<Panel>() is not { IsAtRest: false }, WidgetPatience);
        if (widget.Object.Parent?.GetAbove<ScrollList>() is { } list && widget.Object.IsWithin(list.Content.Object))
            WheelIntoView(widget, list);

        var cover = Pointers.HitTest(widget.ScreenRect.Centre).FirstOrDefault()?.Path ?? "nothing";
        Expect(ScreenReader.IsReachable(widget), $"{widget.Object} under the pointer, but there is {cover}");
        MoveMouse(widget.ScreenRect.Centre);
    }

    protected void Click(string widget) => Click(Widget(widget));

    protected void Click(Box widget)
    {
        Hover(widget);
        ClickAt(widget.ScreenRect.Centre);
    }

    /// <summary>Drags from the widget's middle by so many units of layout.</summary>
    protected void Drag(string widget, Vector2 by, float seconds = 0.3f)
    {
        var box = Widget(widget);
        Hover(box);
        DragBetween(box.ScreenRect.Centre, box.ScreenRect.Centre + by * Canvas.Scale, seconds);
    }

    /// <summary>Drags a slider's handle to a share of its range.</summary>
    protected void Slide(string slider, float fraction)
    {
        var control = Widget(slider).Object.GetBelow<Slider>();
        Expect(control.Exists(), $"\"{slider}\" to be a slider");
        Hover(control.Box);
        var track = control.Track.ScreenRect;
        DragBetween(track.Centre, track.Centre with { X = track.X + track.Width * fraction });
    }

    /// <summary>Wheels a list onwards by so many notches, and lets it come to rest.</summary>
    protected void Scroll(string list, float notches)
    {
        Hover(list);
        TurnWheel(-notches);
        Run(0.6f);
    }

    private void WheelIntoView(Box widget, ScrollList list)
    {
        var view = list.Viewport.ScreenRect;
        if (view.Contains(widget.ScreenRect.Centre))
            return;
        MoveMouse(view.Centre);
        for (var i = 0; i < MostWheelTurns && !view.Contains(widget.ScreenRect.Centre); i++)
        {
            var away = widget.ScreenRect.Centre - view.Centre;
            TurnWheel(Scalar.Sign(list.IsHorizontal ? -away.X : away.Y) / 2);
            RunFrames(3);
        }
        Run(0.5f);
    }

    private void Await(Func<bool> condition, float seconds)
    {
        for (var left = seconds; left > 0 && !condition(); left -= FrameLength)
            RunFrames();
    }
}
