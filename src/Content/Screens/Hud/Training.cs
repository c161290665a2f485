using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.PlayerInput;
using Brightport.Game.Ui;

namespace Brightport.Content.Screens;

/// <summary>
/// The first keys that a new player needs, over a game that runs on. The card frees the pointer while it is up, as
/// panels do, so that a click on its button is heard; the keys play on under it.
/// </summary>
internal static class Training
{
    public static void Add(Panel hud)
    {
        var training = new TrainingOverlay();
        var overlay = hud.AddImage("Training", null)
            .Tinted(Color.Clear)
            .Blocking()
            .Filling()
            .With(new ClickableReverse())
            .With(new PointerPanel { TakesKeys = false })
            .With(training);
        var card = overlay
            .AddColumn("Card", spacing: 6)
            .Wide(470)
            .At(Anchor.Right, -Theme.Margin, -14)
            .Padded(new(28, 20, 28, 44))
            .Snug()
            .Backed(Skins.Glass);
        card.AddHeading("Title", ("Welcome to town!", "欢迎来到这座城市！")).Tinted(Theme.Highlight);
        foreach (var line in ControlsSheet.Basics)
            card.AddKeyLine(line);
        card.AddNote("More", ("Esc shows all the controls.", "按 Esc 查看全部操作。")).High(48);
        card.AddButton("GotIt", ("Got it", "知道了"), Tone.Good).High(72).OnKey(Key.Enter).Does(training.Finish);
    }
}
