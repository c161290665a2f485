using Brightport.Content.Screens;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.PlayerInput;
using Brightport.Game.Ui;

namespace Brightport.Content.Controls;

/// <summary>Round buttons with a key and a caption. Each works by pointer and by its key while it is shown.</summary>
public static class Prompts
{
    private const float Width = 104;
    private const float Height = 152;
    private const float DiscSide = 92;

    extension(Component panel)
    {
        /// <summary>Holds the named virtual button, if any, for as long as it is held.</summary>
        public HoldButton AddPrompt(string name, Sprite icon, Phrase caption, Key key, string buttonName = "") =>
            panel.AddPrompt(name, new HoldButton { ButtonName = buttonName }, icon, caption, key);

        /// <summary>Is clicked. Its picture is the image at "Face/Icon".</summary>
        public Button AddClickPrompt(string name, Sprite icon, Phrase caption, Key key) =>
            panel.AddPrompt(name, new Button(), icon, caption, key);

        private T AddPrompt<T>(string name, T control, Sprite icon, Phrase caption, Key key)
            where T : Control
        {
            panel.AddControl(name, control, Skins.PromptDisc).Sized(Width, Height).At(Anchor.Bottom);
            control.PressedSprite = Skins.LitPromptDisc;
            control.Face!.At(Anchor.Top).Sized(DiscSide).AddIcon(icon).Filling(DiscSide * 0.22f);
            control.Face!.Box.Pivot = Anchor.Centre;
            control.Face.Box.Offset = new(0, -DiscSide / 2);
            control.AddKeyCap(key).At(Anchor.Bottom, 0, 32);
            control.AddText("Caption", caption, 24).Outlined().Sized(Width + 16, 32).At(Anchor.Bottom);
            return control.With(new KeyBinding { Key = key }).With(new ControlPrompt { Scale = 0.8f });
        }
    }

    /// <summary>Lifts a prompt out of the row, for what is on offer only just now.</summary>
    public static T Offered<T>(this T prompt, float x = 0)
        where T : Component => prompt.Floating().At(Anchor.Bottom, x, Height + 24);
}
