using Brightport.Content.Items;
using Brightport.Content.Scenes;
using Brightport.Engine.Graphics;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.PlayerInput;
using Brightport.Game.Progression;
using Brightport.Tools.Scenarios;

namespace Brightport.Tools.Soak;

internal sealed partial class SoakRun
{
    /// <summary>The keys that open a panel from play: shop, map, pause, quests, upgrades and the weapon wheel.</summary>
    private static readonly Key[] PanelKeys = [Key.B, Key.M, Key.Escape, Key.J, Key.U, Key.Tab];

    /// <summary>What a random click never presses: ways out of the game, away from it, or to a new profile.</summary>
    private static readonly HashSet<string> Untouchable =
    [
        "Quit",
        "MoreGames",
        "Visit",
        "NewGame",
        "ReadPolicy",
        "Privacy",
        "OpenDemos",
        "ExitToMenu",
    ];

    private int answers;

    /// <summary>Opens a panel by its key and works it with the pointer and the wheel: clicks, drags and scrolls.</summary>
    private void BrowsePanels()
    {
        var key = Pick(PanelKeys);
        Tap(key);
        Run(0.5f);
        for (var moves = dice.Next(2, 10); moves > 0 && PointerPanel.AnyShown && !Mouse.IsCaptured; moves--)
        {
            switch (dice.Next(4))
            {
                case 0:
                    ClickSomething();
                    break;
                case 1:
                    DragBetween(SomewhereOnScreen(), SomewhereOnScreen());
                    break;
                case 2:
                    MoveMouse(SomewhereOnScreen());
                    TurnWheel(Between(-3, 3));
                    break;
                default:
                    ClickAt(SomewhereOnScreen());
                    break;
            }
            Run(Between(0.1f, 1));
        }
        if (PointerPanel.AnyShown)
            Tap(
                key == Key.Tab ? Key.Tab
                : Chance(0.5f) ? Key.Escape
                : key
            );
        Run(0.5f);
    }

    /// <summary>Buys one of the character changers if need be and equips it, as the shop allows.</summary>
    private void BecomeSomeoneElse()
    {
        if (Driving.InVehicle || Hero.IsDead)
            return;
        Tap(Key.B);
        if (!WaitFor(() => ShopManager.IsOpen, 2))
            return;
        Browse(Chance(0.5f) ? ItemIds.Colossus : ItemIds.Robot);
        foreach (var step in new[] { "Buy", "Equip" })
        {
            if (IsShown(step))
                Click(step);
        }
        Tap(Key.Escape);
        Run(1);
    }

    /// <summary>Leaves for the menu from the pause, and plays again from there.</summary>
    private void LeaveAndComeBack()
    {
        Tap(Key.Escape);
        if (!WaitFor(() => IsShown("ExitToMenu"), 2))
            return;
        Click("ExitToMenu");
        Click("Yes");
        // The menu measures the machine first while no measuring has been kept.
        Expect(WaitFor(() => Stage.Current.Name == MenuScene.Name && !Stage.IsLoading, SceneSeconds), "the menu");
        EnterFromTheMenu();
    }

    private void EnterFromTheMenu()
    {
        AwaitQuality();
        if (IsShown("Confirm"))
            Click("Confirm");
        BackToTheTitle();
        Click("Play");
        Expect(WaitFor(() => Stage.Current.Name == GameScene.Name && !Stage.IsLoading, 30), "the city to load");
        BeginPlay(AwaitTheHero);
    }

    /// <summary>The clicks that led out of the city may have gone on into one of the menu's pages.</summary>
    private void BackToTheTitle()
    {
        for (var tries = 0; tries < 3 && !IsShown("Play"); tries++)
        {
            Tap(Key.Escape);
            Run(0.5f);
        }
    }

    /// <summary>Deals with whatever panel is up: backs out of it, or else presses one of its buttons.</summary>
    private void Answer()
    {
        if (IsInTheMenu)
        {
            EnterFromTheMenu();
            return;
        }
        // A card that asked for the pointer is not a panel that Escape closes.
        if (answers++ % 3 < 2 && !PointerCard.HoldsPointer)
            Tap(Key.Escape);
        else
            ClickSomething();
        Run(0.5f);
    }

    /// <summary>Clicks a button that the pointer can reach, in the panel on top. False if there is none.</summary>
    private bool ClickSomething()
    {
        var buttons = Canvas
            .All.SelectMany(canvas => canvas.Object.GetAllBelow<Button>())
            .Where(button =>
                button.IsRunning
                && button.IsUsable
                && !Untouchable.Contains(button.Object.Name)
                && ScreenReader.IsReachable(button.Require<Box>())
            )
            .ToList();
        if (buttons.Count == 0)
            return false;
        var chosen = Pick(buttons);
        ClickAt(chosen.Require<Box>().ScreenRect.Centre);
        return true;
    }

    private Vector2 SomewhereOnScreen() =>
        new(Between(0.05f, 0.95f) * Screen.Width, Between(0.05f, 0.95f) * Screen.Height);
}
