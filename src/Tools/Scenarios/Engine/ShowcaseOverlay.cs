/*
 * Draws a small window of controls anew at each OnOverlay call. A control is handed its current
 * value and returns the one to keep, so the fields carry the state from one call to the next, and
 * a result that is not stored is lost.
 */
using Brightport.Engine.Graphics;
using Brightport.Engine.Interface;

namespace Brightport.Tools.Scenarios;

/// <summary>Every control of the overlay.</summary>
internal sealed class ShowcaseOverlay : Component
{
    public static readonly Rect Window = new(20, 100, 280, 260);
    public static readonly Rect NameField = new(30, 130, 260, 24);

    private Vector2 scroll;
    private bool hasFog = true;
    private float speed = 3;
    private int view;

    public string Boat { get; private set; } = "";

    protected override void OnOverlay()
    {
        Overlay.Box(Window, "Overlay");
        Boat = Overlay.TextField(NameField, Boat);
        scroll = Overlay.ScrollView(new(30, 164, 260, 186), scroll, DrawRows);
    }

    private void DrawRows(OverlayRows rows)
    {
        hasFog = Overlay.Toggle(rows.Next(), hasFog, "Fog");
        // Starts a row without using its rectangle, because the label and the slider take their
        // places in it through Cell.
        rows.Next();
        // Drawn before the slider returns, so it shows the speed as the previous call left it.
        Overlay.Label(rows.Cell(90), $"Speed {speed:0.0}");
        speed = Overlay.Slider(rows.Cell(), speed, 0, 10);
        view = Overlay.SelectionGrid(rows.Next(56), view, ["Near", "Far", "Top", "Side"], 2);
        if (Overlay.Button(rows.Next(), "Stop"))
            speed = 0;
        Overlay.Picture(rows.Next(96) with { Width = 96 }, Stamps.Star, Color.Yellow);
    }
}
