using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Ads;
using Brightport.Game.Ui;

namespace Brightport.Content.Screens;

public static class Buttons
{
    private const float KeyCapSide = 44;

    /// <summary>Between a button's text and its ends, where its icon or key sits.</summary>
    private const float Padding = 24;

    /// <summary>The size of the key shown under a small round control.</summary>
    private const float SmallKeyScale = 0.8f;

    private const float IconSide = 44;

    private static readonly Edges TextRoom = new(Padding, 0, Padding, Skins.LipHeight);
    private static readonly Edges MarkedTextRoom = TextRoom with { Left = Padding + IconSide + 8 };

    extension(Component parent)
    {
        /// <summary>Its text is the label "Text" below it, and its icon the image "Icon".</summary>
        public Button AddButton(string name, Phrase text, Tone? tone = null, Sprite? icon = null)
        {
            tone ??= Tone.Plain;
            var button = parent.AddSlab(name, tone).Sized(360, Theme.ButtonHeight);
            var face = button.Face!;
            if (icon is not null)
                face.AddIcon(icon, IconSide).At(Anchor.Left, Padding, Skins.LipHeight / 2);
            face.AddText("Text", text, Theme.ButtonSize)
                .Outlined(tone.Edge)
                .Filling(icon is null ? TextRoom : MarkedTextRoom);
            return button;
        }

        /// <summary>
        /// A button that asks for a rewarded video. It bears the play mark only where one can be shown; where none
        /// can, it says <paramref name="withoutVideo"/> instead when that is given, and
        /// <paramref name="grantedWithout"/> where a video is granted without being shown.
        /// </summary>
        public Button AddVideoButton(
            string name,
            Phrase text,
            Tone? tone = null,
            Phrase? withoutVideo = null,
            Phrase? grantedWithout = null
        )
        {
            var button = parent.AddButton(name, text, tone, Icons.Video);
            var face = button.Face!.Object;
            var worded = withoutVideo is not null || grantedWithout is not null;
            button.Object.Add(
                new VideoMark
                {
                    Mark = face.Find("Icon"),
                    Text = face.Find("Text")!.Require<Label>(),
                    TextRoom = MarkedTextRoom,
                    TextRoomAlone = TextRoom,
                    Shown = worded ? text : default(Phrase?),
                    None = withoutVideo,
                    GrantedWithout = grantedWithout ?? (worded ? text : default(Phrase?)),
                }
            );
            return button;
        }

        public Button AddIconButton(string name, Sprite icon, Tone? tone = null, float side = Theme.ButtonHeight)
        {
            var button = parent.AddSlab(name, tone ?? Tone.Plain).Sized(side);
            button.Face!.AddIcon(icon, side * 0.56f).At(Anchor.Centre, 0, Skins.LipHeight / 2);
            return button;
        }

        /// <summary>An entry of a list. What it shows goes on its <c>Face</c>, whose sprite marks a choice.</summary>
        public Button AddCard(string name) => parent.AddControl(name, new Button(), Skins.Card).Sized(240, 96);

        /// <summary>A round control over the city that holds the virtual button of that name.</summary>
        public HoldButton AddHoldButton(string name, Sprite icon, string buttonName = "", float side = 120)
        {
            var button = parent
                .AddControl(name, new HoldButton { ButtonName = buttonName }, Skins.GlassDisc)
                .Sized(side);
            button.Face!.AddIcon(icon).Filling(side * 0.2f);
            return button;
        }

        /// <summary>Any control on a face that answers the pointer. The face swells, while the box keeps its place.</summary>
        public T AddControl<T>(string name, T control, Sprite skin)
            where T : Control
        {
            control.Face = parent.AddWidget(name, control).AddSurface("Face", skin).Filling();
            control.Body = control.Face.Object;
            return control;
        }

        public Image AddKeyCap(Key key)
        {
            var icon = key switch
            {
                Key.MouseLeft => Icons.MouseLeft,
                Key.MouseRight => Icons.MouseRight,
                Key.MouseMiddle => Icons.MouseMiddle,
                _ => null,
            };
            return icon is null ? parent.AddKeyCap(Legend(key)) : parent.AddKeyCap(icon);
        }

        public Image AddKeyCap(string legend)
        {
            var cap = parent.AddImage("Key", Skins.KeyCap).Sized(KeyCapSide + 13 * (legend.Length - 1), KeyCapSide);
            cap.AddText("Legend", legend, 24).Bolded().Tinted(Theme.Deep).Filling(new(4, 0, 4, 5));
            return cap;
        }

        public Image AddKeyCap(Sprite icon)
        {
            var cap = parent.AddImage("Key", Skins.KeyCap).Sized(KeyCapSide);
            cap.AddIcon(icon, 32, "Legend").Tinted(Theme.Deep).At(Anchor.Centre, 0, 2.5f);
            return cap;
        }

        private Button AddSlab(string name, Tone tone) =>
            parent.AddControl(
                name,
                new Button
                {
                    HoveredSprite = tone.Hovered,
                    PressedSprite = tone.Pressed,
                    DisabledSprite = Tone.Disabled.Face,
                },
                tone.Face
            );
    }

    public static Button Does(this Button button, Action action)
    {
        button.Clicked += action;
        return button;
    }

    /// <summary>Shows, on the control's lower edge, the key that also works it. It does not bind the key.</summary>
    public static T ShowingKey<T>(this T control, Key key)
        where T : Control =>
        control.HidingWhileUnusable(control.AddKeyCap(key).At(Anchor.Bottom, 0, -KeyCapSide * 0.6f));

    /// <summary>Shows the key under a small round control, a little below its edge.</summary>
    public static T ShowingSmallKey<T>(this T control, Key key, float drop = 24)
        where T : Control
    {
        var cap = control.AddKeyCap(key).At(Anchor.Bottom, 0, -drop);
        cap.Object.LocalScale = new(SmallKeyScale);
        return control.HidingWhileUnusable(cap);
    }

    /// <summary>
    /// Shows the key on the right end of a button, across from its icon, where a column of buttons leaves no room
    /// below. The text of a button made by <c>AddButton</c> makes way. Shown again, it changes the key that is shown.
    /// </summary>
    public static Button ShowingKeyAtEnd(this Button button, Key key)
    {
        var face = button.Face!;
        if (face.Object.Find("Key/Legend")?.Get<Label>() is { } legend)
        {
            legend.Text = Legend(key);
            return button;
        }
        var cap = face.AddKeyCap(key).At(Anchor.Right, -Padding, Skins.LipHeight / 2);
        button.HidingWhileUnusable(cap);
        if (face.Object.Find("Text")?.Get<Box>() is { } text)
        {
            var room = cap.Box.Size.X + 8;
            (text.ExtraSize, text.Offset) = (
                text.ExtraSize - new Vector2(room, 0),
                text.Offset - new Vector2(room / 2, 0)
            );
        }
        return button;
    }

    private static T HidingWhileUnusable<T>(this T control, Image cap)
        where T : Control
    {
        control.Object.Add(new KeyCapShown { Control = control, Cap = cap.Object });
        return control;
    }

    /// <summary>What the key's cap reads.</summary>
    public static string Legend(Key key) =>
        key switch
        {
            Key.Escape => "Esc",
            Key.Control => "Ctrl",
            Key.Up => "↑",
            Key.Down => "↓",
            Key.Left => "←",
            Key.Right => "→",
            Key.Equal => "+",
            Key.Minus => "−",
            >= Key.Digit0 and <= Key.Digit9 => $"{key - Key.Digit0}",
            _ => $"{key}",
        };
}
