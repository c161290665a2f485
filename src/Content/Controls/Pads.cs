using Brightport.Content.Screens;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.PlayerInput;

namespace Brightport.Content.Controls;

/// <summary>The stick and the pads of a panel, with the keys and the mouse that stand in for them.</summary>
public static class Pads
{
    /// <summary>A sweep across the screen's width turns the view by about 230 degrees.</summary>
    private const float MouseSensitivity = 0.5f;
    private const float BaseSide = 200;
    private const int ThumbRange = 70;
    private const float WheelSide = 250;

    extension(Component panel)
    {
        /// <summary>Add it before the panel's other controls, since it covers the screen.</summary>
        public TouchPad AddLookPad()
        {
            var pad = new TouchPad
            {
                HorizontalAxisName = ThirdPersonInput.HorizontalRName,
                VerticalAxisName = ThirdPersonInput.VerticalRName,
                Sensitivity = MouseSensitivity,
            };
            panel
                .AddImage("LookPad", null)
                .Tinted(Color.Clear)
                .Blocking()
                .Filling()
                .Floating()
                .With(pad)
                .With(MouseLook(pad.HorizontalAxisName, MouseMotion.Sideways))
                .With(MouseLook(pad.VerticalAxisName, MouseMotion.Upwards));
            return pad;
        }

        /// <summary>It stands for W, A, S and D, and shows only while the player has freed the pointer (F1).</summary>
        public Joystick AddMoveStick() =>
            panel.AddStick(Icons.Walk, Keyed(ThirdPersonInput.HorizontalName, Key.A, Key.D));

        /// <summary>Like the move stick, but its keys turn the wheel gradually.</summary>
        public Joystick AddSteeringStick()
        {
            var steering = Keyed(ThirdPersonInput.HorizontalName, Key.A, Key.D);
            (steering.RiseSeconds, steering.ReturnSeconds) = (0.4f, 0.12f);
            return panel.AddStick(Icons.Car, steering);
        }

        /// <summary>
        /// A wheel for the left thumb, which A and D turn gradually, and beside it a pedal stick for W and S.
        /// </summary>
        public Wheel AddSteeringWheel()
        {
            var steering = Keyed(ThirdPersonInput.HorizontalName, Key.A, Key.D);
            (steering.RiseSeconds, steering.ReturnSeconds) = (0.4f, 0.12f);
            var area = panel
                .AddImage("SteeringWheel", null)
                .Tinted(Color.Clear)
                .Blocking()
                .Sized(WheelSide)
                .Floating()
                .At(Anchor.Left, 380, -130);
            var rim = area.AddImage("Wheel", Skins.GlassDisc).Sized(WheelSide);
            rim.AddIcon(Icons.SteeringWheel, WheelSide * 0.7f).Tinted(Theme.Deep);
            var wheel = new Wheel { WheelImage = rim.Object };
            area.With(wheel)
                .With(steering)
                .With(new Fader())
                .With(new ControlPrompt { Opacity = 0, WantsFreedPointer = true });

            var pedals = new Joystick { StaticPosition = true, AxesToUse = AxisOption.OnlyVertical };
            panel
                .AddThumbWidget("Pedals", pedals, Icons.Car)
                .At(Anchor.Left, 640, -130)
                .With(Keyed(ThirdPersonInput.VerticalName, Key.S, Key.W));
            return wheel;
        }

        private Joystick AddStick(Sprite icon, KeyAxis sideways) =>
            panel
                .AddThumbWidget("MoveStick", new Joystick { StaticPosition = true }, icon)
                .At(Anchor.Left, 380, -130)
                .With(sideways)
                .With(Keyed(ThirdPersonInput.VerticalName, Key.S, Key.W));

        /// <summary>Aims and fires while it is held. The panel needs a look pad too.</summary>
        public JoyPad AddAimPad()
        {
            var pad = new JoyPad
            {
                HorizontalAxisName = ThirdPersonInput.HorizontalRName,
                VerticalAxisName = ThirdPersonInput.VerticalRName,
                PadControlStyle = ControlStyle.Look,
                JoySensitivity = 0.008f,
                JoySensitivityLimit = 0.5f,
                Multipler = MouseSensitivity,
                Enabled = false,
            };
            return panel
                .AddThumbWidget("AimPad", pad, Icons.Crosshair)
                .At(Anchor.Right, -380, -130)
                .With(new LookControlsSwitcher());
        }

        private T AddThumbWidget<T>(string name, T widget, Sprite icon)
            where T : ThumbWidget
        {
            var area = panel.AddImage(name, null).Tinted(Color.Clear).Blocking().Sized(BaseSide).Floating();
            widget.MovementRange = ThumbRange;
            widget.Base = area.AddImage("Base", Skins.GlassDisc).Sized(BaseSide).Object;
            var thumb = area.AddImage("Thumb", Skins.Disc).Sized(BaseSide * 0.45f);
            thumb.AddIcon(icon, 56).Tinted(Theme.Deep);
            widget.Thumb = thumb.Object;
            area.With(widget).With(new Fader()).With(new ControlPrompt { Opacity = 0, WantsFreedPointer = true });
            return widget;
        }
    }

    private static MouseAxis MouseLook(string axis, MouseMotion motion) =>
        new()
        {
            AxisName = axis,
            Motion = motion,
            Sensitivity = MouseSensitivity,
        };

    private static KeyAxis Keyed(string axis, Key negative, Key positive) =>
        new()
        {
            AxisName = axis,
            Negative = negative,
            Positive = positive,
        };
}
