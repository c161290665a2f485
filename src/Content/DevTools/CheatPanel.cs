/*
 * Adds a component that can kill the hero to any scene and, in a development build, a dialog of
 * cheat and test buttons behind a HUD shortcut. Add is the way in: it makes one DevTools object,
 * puts the tool components on it and turns rows of name, caption and action into buttons. Cheats,
 * HeroTools, StressTools and OutlineCameraVolumes return those rows, bound to the component
 * instances that they are given or have just added. Canvas, HUD and switcher are taken from the
 * scene, so Add belongs after the steps that make them.
 */
using Brightport.Content.Cameras;
using Brightport.Content.Hero;
using Brightport.Content.People;
using Brightport.Content.Screens;
using Brightport.Engine.Graphics;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Engine.Physics;
using Brightport.Game.Characters;
using Brightport.Game.DevTools;
using Brightport.Game.Ui;

namespace Brightport.Content.DevTools;

/// <summary>The cheats and test tools of a development build, behind a shortcut on the HUD.</summary>
public static class CheatPanel
{
    public const Key OpenKey = Key.F2;

    private const int ShortcutOrder = 5;
    /// <summary>
    /// Four cells with their gaps take 4 * (340 + 12) = 1408, which fits the dialog's width of
    /// 1500. Check that sum when changing a size or the number of columns.
    /// </summary>
    private const float CellWidth = 340;
    private const float CellHeight = 68;
    private const float Gap = 12;
    private const int Columns = 4;

    /// <summary>
    /// Shared by the lone button of a release build and by the row in the cheat dialog.
    /// </summary>
    private static readonly Phrase KillText = ("Kill hero", "杀死主角");

    /// <summary>The kill key works in every build; its button and the rest only in a development build.</summary>
    public static void Add(Scene scene)
    {
        var tools = scene.Add("DevTools");
        var killer = tools.Add(new PlayerKiller());
        if (!App.IsDevelopmentBuild)
        {
            // Without the dialog the button goes straight onto the HUD. The method then returns,
            // so no cheat or test component is created at all.
            killer.KillButton = scene
                .Hud()
                .AddButton("KillPlayer", KillText, Tone.Danger)
                .Does(killer.KillPlayer)
                .Object;
            return;
        }
        var switcher = scene.Switcher();
        var dialog = scene.Canvas().AddDialog("Cheats", ("Cheats and test tools", "作弊与测试工具"), width: 1500);
        // Made before the rows, because both CheatManager and TestUI are handed this button's
        // objects.
        var shortcut = Hud.AddShortcut(scene, "OpenCheats", Icons.Wrench, OpenKey, ShortcutOrder)
            .Opens(switcher, dialog.Panel.Modal());
        dialog.AddClose().Opens(switcher, scene.Hud());

        var cheats = AddButtons(
            dialog.Body,
            "Cheats",
            Tone.Primary,
            [
                .. Cheats(tools.Add(new CheatManager { CheatPanel = shortcut.Object })),
                ("KillPlayer", KillText, killer.KillPlayer),
            ]
        );
        // Finds the button by the name in its row above, so the two strings must stay equal.
        // KillButton gets a button in either build.
        killer.KillButton = cheats.Object.Find("KillPlayer")!;
        AddButtons(
            dialog.Body,
            "Tools",
            null,
            [.. HeroTools(tools), .. StressTools(tools, shortcut), OutlineCameraVolumes(scene)]
        );

        // Each closes the panel first, so that what it does is seen and time runs for it.
        GridLayout AddButtons(Component body, string name, Tone? tone, (string Name, Phrase Text, Action Click)[] rows)
        {
            // The cast keeps the division from dropping a part-filled line. The 10 cheats give
            // 2.5, so 3 lines and a height of 3 * (68 + 12) = 240; the 13 tools give 4 lines and
            // 320.
            var height = MathF.Ceiling((float)rows.Length / Columns) * (CellHeight + Gap);
            var grid = body.AddGrid(name, CellWidth, CellHeight, Gap).Sized(Columns * (CellWidth + Gap), height);
            foreach (var row in rows)
                grid.AddButton(row.Name, row.Text, tone).Opens(switcher, scene.Hud()).Does(row.Click);
            return grid;
        }
    }

    /// <summary>
    /// The first string of a row names the button's object, so it must be unique within its grid.
    /// The second is the caption in both languages.
    /// </summary>
    private static (string, Phrase, Action)[] Cheats(CheatManager cheats) =>
        [
            ("AddExperience", ("Experience", "经验"), cheats.AddExperience),
            ("AddHealth", ("Health", "生命"), cheats.AddHealth),
            ("ResetStamina", ("Stamina", "体力"), cheats.ResetStamina),
            ("AddMoney", ("Money", "金钱"), cheats.AddMoney),
            ("AddGems", ("Gems", "宝石"), cheats.AddGems),
            ("GetWeapon", ("Weapon money", "武器资金"), cheats.GetWeapon),
            ("CompleteTask", ("Complete task", "完成任务"), cheats.CompleteTask),
            ("Teleport", ("To the waypoint", "传送到路标"), cheats.Teleport),
            ("Overpower", ("Overpower", "超强模式"), cheats.MakeCurrentWeaponOP),
        ];

    private static (string, Phrase, Action)[] HeroTools(SceneObject tools)
    {
        // Built once along with the panel, then handed to the switch test as the hero to change
        // to.
        var standIn = HeroBuilder.Build(new HeroDesign("Stand-In", Looks.Police[0])).Object;
        var (helper, swap) = (
            tools.Add(new TestsHelper { Dmg = 25 }),
            tools.Add(new PlayerSwitchTest { NewPlayerPref = standIn })
        );
        return
        [
            ("SetDamage", ("Hurt hero", "伤害主角"), () => OnHero().SetDamage()),
            ("Ragdoll", ("Knock down", "击倒"), () => OnHero().ChangeOnRagdoll()),
            ("SwitchHero", ("Other hero", "切换主角"), swap.StartTest),
            ("ResetHero", ("Own hero", "恢复主角"), swap.StopTest),
            ("HelpfulAds", ("Offers at once", "立即提供帮助"), helper.HelpfulAds),
            ("DamageMeter", ("Damage meter", "伤害测试桩"), PlaceMeter),
        ];

        // Reads the hero at each click and not once at the start, since another button here can
        // swap him. Rows that act on the hero call this first, so that the helper has its target.
        TestsHelper OnHero()
        {
            helper.CurrentHitEntity = PlayerManager.Instance.Player;
            return helper;
        }

        static void PlaceMeter()
        {
            // The point is three units ahead in the hero's own space, turned into world space. The
            // meter takes his rotation too, so it faces the way he does.
            var hero = PlayerManager.Instance.Player.Object;
            Mannequin.DamageMeter().Copy(hero.PointToWorld(Vector3.Forward * 3), hero.Rotation);
        }
    }

    /// <summary>The city's camera volumes are unseen triggers: this draws each one's box while the lines are shown.</summary>
    private static (string, Phrase, Action) OutlineCameraVolumes(Scene scene)
    {
        // One mesh serves all the outlines; each gizmo gets its own collider.
        var cube = new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build("Volume Outline");
        // A scene without the volumes' root gives an empty list: nothing is outlined, but the
        // button is still there.
        foreach (var volume in scene.Find(CameraVolumes.RootName)?.GetAllBelow<BoxCollider>() ?? [])
        {
            // Solid boxes under the same root are passed over.
            if (volume.IsTrigger)
                volume.Object.Add(
                    new ColliderValueGizmo
                    {
                        Mesh = cube,
                        Collider = volume,
                        Color = Palette.Lime,
                    }
                );
        }
        // Flips a flag of DebugLines as a whole, so a second click hides the lines again.
        return ("ShowVolumes", ("Camera volumes", "镜头区域"), () => DebugLines.AreShown ^= true);
    }

    private static (string, Phrase, Action)[] StressTools(SceneObject tools, Button shortcut)
    {
        var items = tools.Add<TestItemSystem>();
        // Starts disabled, so the load waits for its button, which flips Enabled on one click and
        // back on the next.
        var load = tools.Add(
            new LowFpsManager
            {
                NumberOfIterations = 40,
                NumberOfElements = 20_000,
                Enabled = false,
            }
        );
        // Both targets are parts of the HUD shortcut, which is in view again once a click has
        // closed the dialog.
        var spinner = tools.Add(new TestUI { UIObject = shortcut.Face!.Object, UIObjectOnCanvas = shortcut.Object });
        return
        [
            ("ShowItems", ("Log items", "输出物品表"), items.ShowAllItems),
            ("ClearItems", ("Clear items", "清空物品表"), items.ClearAllItems),
            ("LowFps", ("Low frame rate", "低帧率"), () => load.Enabled ^= true),
            ("FloodLog", ("Flood the log", "消息刷屏"), spinner.Work),
            ("SpinIcon", ("Spin icon", "旋转图标"), spinner.Rotate),
            ("SpinButton", ("Spin button", "旋转按钮"), spinner.RotateCanvas),
        ];
    }
}
