/*
 * Builds the sheet that describes the selected item, with one panel per kind of item and a plain
 * one as the default, and the notice for items that are still locked. AddPanel lays out the part
 * they share: name, description, requirements and a divider. The methods for each kind call it
 * first and then append their own lines to the returned panel. The panels lie over one another on
 * the sheet, hidden, and a ShopInfoPanelManager receives them all. AddLock fills further fields of
 * that manager, so it has to come after Add.
 */
using Brightport.Content.Screens;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Characters;
using Brightport.Game.PlayerInput;
using Brightport.Game.Progression;
using Brightport.Game.Ui;

namespace Brightport.Content.Shop;

/// <summary>What the shop tells of the selected item.</summary>
internal static class InfoPanels
{
    /// <summary>
    /// The size of the text and the height of the lines belong together: a larger text needs taller
    /// lines.
    /// </summary>
    private const float LineSize = 27;
    private const float LineHeight = 42;

    /// <summary>
    /// The stats that clothes and accessories can show, each with its icon and caption. Icons are
    /// shared within a group, such as the shield for the three defences, so the caption has to tell
    /// them apart.
    /// </summary>
    private static readonly StatIcon[] Stats =
    [
        new(Icons.Heart, StatsList.Health, ("Health", "健康")),
        new(Icons.Heart, StatsList.HealthRegeneration, ("Health Regeneration", "生命恢复")),
        new(Icons.Stamina, StatsList.Stamina, ("Stamina", "耐力")),
        new(Icons.Car, StatsList.DrivingMaxSpeed, ("Driving max speed", "冲刺速度")),
        new(Icons.SteeringWheel, StatsList.CarAcceleration, ("Car Acceleration", "开车加速度")),
        new(Icons.Fist, StatsList.MeleeWeaponDamage, ("Melee damage", "武器伤害加成")),
        new(Icons.Shield, StatsList.BulletsDefence, ("Bullet defence", "子弹穿透")),
        new(Icons.Shield, StatsList.EnergyDefence, ("Energy defence", "能量穿透")),
        new(Icons.Shield, StatsList.ExplosionsDefence, ("Explosion defence", "爆炸穿透")),
    ];

    public static ShopInfoPanelManager Add(Component parent)
    {
        // Despite the names of the fields they go into, the panels are built in place on this
        // sheet. Each carries its item type, and clothes and accessories share one class but need
        // a panel each, as a panel has a single type.
        var sheet = parent.AddSurface("Information", ShopPage.Pane).Growing();
        var plain = AddPanel(sheet, new ShopInfoPanel());
        return sheet.Object.Add(
            new ShopInfoPanelManager
            {
                DefaultInfoPanelPrefab = plain,
                InfoPanelsPrefabs =
                [
                    AddWeapon(sheet),
                    AddAmmo(sheet),
                    AddPowerUp(sheet),
                    AddSkin(sheet, ItemsTypes.Clothes),
                    AddSkin(sheet, ItemsTypes.Accessory),
                    AddVehicle(sheet),
                ],
                ReqSatisfiedColor = Theme.Good,
                ReqNotSatisfiedColor = Theme.Bad,
            }
        );
    }

    /// <summary>Takes the place of the price while the hero's level or VIP level is too low.</summary>
    public static void AddLock(Component area, ShopInfoPanelManager manager)
    {
        var notice = area.AddColumn("Locked", 8).Padded(20).Gathered(Anchor.Centre).Filling();
        var line = notice.AddRow("Needs", 12).Gathered(Anchor.Centre).High(70);
        // The level's line and the VIP picture are handed over separately, so that one can be
        // shown without the other.
        manager.LevelLine = line.Object;
        line.AddIcon(Icons.Lock, 52).Tinted(Theme.Bad);
        line.AddText("Caption", ("Needs level", "需要等级"), 38).Bolded().Snug();
        manager.LvlText = line.AddText("Level", "", 46).Outlined().Tinted(Theme.Highlight).Snug();

        var vip = manager.VIPImage = notice.AddIcon(null, 110, "Vip");
        // Caption and button are children of the VIP picture and come and go with it.
        manager.VipCaption = vip.AddText("And", ("and VIP", "以及 VIP"), 30).Bolded().Sized(140, 50).At(Anchor.Left);
        vip.AddIconButton("GetVip", Icons.Forward, Tone.Special)
            .At(Anchor.Right, -24)
            .With(new KeyBinding { Key = Key.V })
            .ShowingSmallKey(Key.V)
            .Does(manager.JumpToVIP);
        manager.BlockedItemPanel = notice.Object;
    }

    /// <summary>
    /// The panel's Type must be set before the call, because it names the column; the default panel
    /// uses the enum's default value. Attaching the panel to the column is what lets callers treat
    /// it as a container afterwards: a line added to the panel lands in the column, below the
    /// divider.
    /// </summary>
    private static T AddPanel<T>(Component sheet, T panel)
        where T : ShopInfoPanel
    {
        var column = sheet.AddColumn(panel.Type.ToString(), 10).Padded(26).Filling().With(panel).Hidden();
        panel.ItemName = column.AddHeading("Name", "").Aligned(Anchor.Left).Tinted(Theme.Highlight);
        panel.Description = column.AddParagraph("Description", "", LineSize).Aligned(Anchor.TopLeft);
        var needs = column.AddRow("Requirements", 10).Gathered(Anchor.Left).High(LineHeight);
        panel.LvlRequirement = AddRequirement(needs, ("Level", "等级"));
        panel.VipRequirement = AddRequirement(needs, "VIP");
        column.AddDivider();
        return panel;
    }

    /// <summary>
    /// Adds a caption and an empty value beside it, and returns the value for the panel to fill.
    /// The English caption serves as the value's name, which keeps names the same in both
    /// languages.
    /// </summary>
    private static Label AddRequirement(LineLayout row, Phrase caption)
    {
        row.AddNote("Caption", caption).Snug();
        return row.AddText(caption.English, "", LineSize).Bolded().Aligned(Anchor.Left).Wide(64);
    }

    private static Label AddLine(Component panel, string name) =>
        panel.AddText(name, "", LineSize).Aligned(Anchor.Left).High(LineHeight - 4);

    /// <summary>
    /// The caption has a fixed width of 140 and the bar takes the rest, so bars on one panel start
    /// at the same place and can be compared.
    /// </summary>
    private static Slider AddGauge(Component panel, Phrase caption, Color color)
    {
        var row = panel.AddRow(caption.English).High(LineHeight);
        row.AddText("Caption", caption, LineSize).Aligned(Anchor.Left).Wide(140);
        return row.AddBar("Bar", color).Growing();
    }

    /// <summary>
    /// Lines appear in the order they are added, so the calls below set the layout: damage, speed,
    /// piercing, damage type, then the ammunition card. The pair of lines is created left to right
    /// as well.
    /// </summary>
    private static ShopInfoPanelWeapons AddWeapon(Component sheet)
    {
        var panel = AddPanel(sheet, new ShopInfoPanelWeapons { Type = ItemsTypes.Weapon });
        panel.DamageSlider = AddGauge(panel, ("Damage", "伤害"), Theme.Health);
        panel.AttackSpeedSlider = AddGauge(panel, ("Speed", "速度"), Theme.Stamina);
        (panel.DefenceIgnorenceText, panel.DamageTypeText) = (AddLine(panel, "Piercing"), AddLine(panel, "DamageType"));

        // The key sits at the right end, and the plus just inside it.
        const float KeyRoom = 56;
        // The whole card is the button that leads to the ammunition. Measured from the right edge,
        // the plus covers 18 + 56 = 74 to 74 + 34 = 108 and the text stops at 60 + 56 = 116, which
        // leaves 8 units between them. On the left the icon ends at 12 + 60 = 72 and the text
        // starts at 86.
        var ammo = panel.AddCard("GetAmmo").High(76).OnKeyAtEnd(Key.A).Does(panel.JumpToAmmoBuying);
        panel.AmmoTypeContainer = ammo.Object;
        panel.AmmoTypeImage = ammo.Face!.AddIcon(null, 60).At(Anchor.Left, 12);
        panel.AmmoTypeText = ammo.Face!.AddText("Ammunition", "", LineSize)
            .Bolded()
            .Aligned(Anchor.Left)
            .Filling(new(86, 0, 60 + KeyRoom, 0));
        ammo.Face!.AddIcon(Icons.Plus, 34).At(Anchor.Right, -18 - KeyRoom).Tinted(Theme.Highlight);
        return panel;
    }

    private static ShopInfoPanelVehicle AddVehicle(Component sheet)
    {
        var panel = AddPanel(sheet, new ShopInfoPanelVehicle { Type = ItemsTypes.Vehicle });
        panel.GarageText = panel.AddParagraph("Garage", "", LineSize).Aligned(Anchor.TopLeft).Tinted(Theme.Highlight);
        return panel;
    }

    /// <summary>
    /// The second line is bold because the stock is the figure a buyer compares.
    /// </summary>
    private static ShopInfoPanelAmmo AddAmmo(Component sheet)
    {
        var panel = AddPanel(sheet, new ShopInfoPanelAmmo { Type = ItemsTypes.PatronContainer });
        (panel.AmmoTypeText, panel.CurrAmmoAmountText) = (AddLine(panel, "Type"), AddLine(panel, "Stock").Bolded());
        return panel;
    }

    /// <summary>
    /// Two bars with opposite meanings, told apart by colour: the charge that is left, and the
    /// cooldown still to wait.
    /// </summary>
    private static ShopInfoPanelPowerUp AddPowerUp(Component sheet)
    {
        var panel = AddPanel(sheet, new ShopInfoPanelPowerUp { Type = ItemsTypes.PowerUp });
        panel.RemainingTimeSlider = AddGauge(panel, ("Charge", "剩余时间"), Theme.Good);
        panel.RemainingCooldownSlider = AddGauge(panel, ("Cooldown", "冷却"), Theme.Health);
        return panel;
    }

    private static ShopInfoPanelSkin AddSkin(Component sheet, ItemsTypes type)
    {
        // The stats are spread into a new collection, so a change to one panel's list leaves the
        // shared table and the other panel alone.
        var panel = AddPanel(
            sheet,
            new ShopInfoPanelSkin
            {
                Type = type,
                StatDefenitions = new() { m_Details = [.. Stats] },
            }
        );
        // The holder takes all the spare height, which pushes the button below it to the bottom of
        // the sheet however few stats there are.
        panel.StatViewHolder = panel.AddColumn("Stats", 8).Growing().Object;
        panel
            .AddButton("WhatYouWear", ("What you wear", "我的穿着"), Tone.Primary, Icons.Shirt)
            .OnKeyAtEnd(Key.W)
            .Does(SlotDialogs.ShowOutfit);

        // The blank line is made under a template object instead of the sheet, so it does not show
        // up there as an empty stat.
        var line = SceneObject.Template("Blank").Add<Box>().AddRow("Stat", 12).High(LineHeight + 6);
        panel.StatViewPrefab = line.Object.Add(
            new StatView
            {
                Icon = line.AddIcon(null, 40),
                NameStat = line.AddText("Name", "", 24).Aligned(Anchor.Left).Growing(),
                Value = line.AddText("Value", "", LineSize).Bolded().Tinted(Theme.Good).Aligned(Anchor.Right).Wide(120),
            }
        );
        return panel;
    }
}
