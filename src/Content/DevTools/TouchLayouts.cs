/*
 * Registers the on-screen touch controls with the library: round textures painted in code, and a
 * JSON document for each layout. Provide is the way in. It gives the library a function per path,
 * which either paints a disc or has ControlsOf choose a layout's controls and Document serialise
 * them. The on-foot layouts look their textures up by name, so the names in Provide and OnFoot
 * must agree.
 */
using Brightport.Engine.Assets;
using Brightport.Engine.Graphics;
using Brightport.Game.Core;
using Brightport.Game.PlayerInput;
using Brightport.Game.PlayerInput.Mobile;
using SkiaSharp;

namespace Brightport.Content.DevTools;

/// <summary>The six layouts of the touch-control set, and their textures.</summary>
public static class TouchLayouts
{
    private const int TextureSide = 128;

    // A look pad's reading for a pixel of travel. The two cameras count in different units.
    private const float ThirdPersonLook = 0.0005f;
    private const float FirstPersonLook = 0.06f;

    /// <summary>
    /// The order sets the places in OnFoot's grid of two by two: fire at (0.9, 0.82), aim at (0.81,
    /// 0.82), jump at (0.9, 0.66), sprint at (0.81, 0.66). The steps of 0.09 and 0.16 exceed the
    /// button size of 0.075 by 0.133, which keeps neighbours apart. A name serves as input key,
    /// texture name and caption at once.
    /// </summary>
    private static readonly string[] Buttons =
    [
        ThirdPersonInput.FireName,
        ThirdPersonInput.AimName,
        ThirdPersonInput.JumpName,
        ThirdPersonInput.SprintName,
    ];

    public static void Provide()
    {
        ProvideDisc("StickCircle", Palette.White with { A = 0.25f });
        ProvideDisc("StickHit", Palette.Yellow);
        // Two textures a button, since OnFoot asks for the plain name and for the same name with
        // Pressed after it.
        foreach (var name in Buttons)
        {
            ProvideDisc(name, Palette.Navy with { A = 0.7f }, name);
            ProvideDisc($"{name}Pressed", Palette.Orange, name);
        }
        foreach (var layout in Enum.GetValues<MobileControls.Layout>())
            Library.Provide($"Config/MobileLayouts/{layout}Layout", () => Document(ControlsOf(layout)));
    }

    /// <summary>
    /// A layout without a case of its own gets an empty array, and so still has a document in the
    /// library.
    /// </summary>
    private static BaseControl[] ControlsOf(MobileControls.Layout layout) =>
        layout switch
        {
            MobileControls.Layout.ThirdPerson => OnFoot(ThirdPersonLook),
            MobileControls.Layout.FPS => OnFoot(FirstPersonLook),
            MobileControls.Layout.Orbit => [Everywhere(new Pan(), "Pan"), .. PinchAndTwist()],
            MobileControls.Layout.RPG => [Everywhere(new Button(), "Waypoint"), .. PinchAndTwist()],
            MobileControls.Layout.RTS =>
            [
                Everywhere(new Pan(), "Pan"),
                Everywhere(new Button { InvalidateOnDrag = true }, "Waypoint"),
                .. PinchAndTwist(),
            ],
            _ => [],
        };

    /// <summary>
    /// The look sensitivity is all that differs between the two on-foot layouts. Aim and sprint are
    /// toggles, fire and jump are not.
    /// </summary>
    private static BaseControl[] OnFoot(float look) =>
        [
            new Stick
            {
                Side = ControlSide.Left,
                InputKey0 = ThirdPersonInput.HorizontalName,
                InputKey1 = ThirdPersonInput.VerticalName,
                MoveControlsCircle = BaseControl.FindTexture("StickCircle"),
                MoveControlsHit = BaseControl.FindTexture("StickHit"),
            },
            new CameraPanel
            {
                Side = ControlSide.Right,
                InputKey0 = ThirdPersonInput.HorizontalRName,
                InputKey1 = ThirdPersonInput.VerticalRName,
                Sensitivity = new(look),
            },
            .. Buttons.Select(
                (name, i) =>
                    new Button
                    {
                        InputKey0 = name,
                        Position = new(0.9f - i % 2 * 0.09f, 0.82f - i / 2 * 0.16f),
                        Size = new(0.075f, 0.133f),
                        Toggle = name is ThirdPersonInput.AimName or ThirdPersonInput.SprintName,
                        TextureDefault = BaseControl.FindTexture(name),
                        TexturePressed = BaseControl.FindTexture($"{name}Pressed"),
                    }
            ),
        ];

    private static BaseControl[] PinchAndTwist() =>
        [Everywhere(new Zoom { ReverseZoom = true, Sensitivity = 0.3f }, "Zoom"), Everywhere(new Rotate(), "Rotate")];

    /// <summary>
    /// Stretches a control over the full area and hides its picture, for gestures that may start
    /// anywhere. It changes and returns the object it was given, so callers pass a new one.
    /// </summary>
    private static BaseControl Everywhere(BaseControl control, string name)
    {
        (control.InputKey0, control.Size, control.HideGUI) = (name, Vector2.One, true);
        return control;
    }

    private static TextAsset Document(BaseControl[] controls) =>
        new(DorskSerializier.JSONSerialize(MobileControls.Serialize(controls)));

    private static void ProvideDisc(string name, Color color, string caption = "") =>
        Library.Provide(
            $"MobileResources/{name}",
            () => Texture.Paint(TextureSide, TextureSide, canvas => DrawDisc(canvas, color, caption))
        );

    private static void DrawDisc(SKCanvas canvas, Color color, string caption)
    {
        const float Middle = TextureSide / 2f;
        using var font = new SKFont { Size = 30, Embolden = true };
        using var ink = new SKPaint { IsAntialias = true, ColorF = new(color.R, color.G, color.B, color.A) };
        // Middle is 64, so the radius is 60. The rim drawn last is 4 wide and reaches out to 62,
        // which stays inside the 128-pixel square.
        canvas.DrawCircle(Middle, Middle, Middle - 4, ink);
        // This resets the opacity as well, so caption and rim are solid even over a translucent
        // disc.
        ink.Color = SKColors.White;
        // Skia places text by its baseline, so Y lies 10 below the middle to bring letters of size
        // 30 near the centre.
        canvas.DrawText(caption, Middle, Middle + 10, SKTextAlign.Center, font, ink);
        (ink.IsStroke, ink.StrokeWidth) = (true, 4);
        canvas.DrawCircle(Middle, Middle, Middle - 4, ink);
    }
}
