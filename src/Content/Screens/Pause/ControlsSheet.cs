/*
 * Draws the reference sheet of keys: three columns of lines, each pairing an action with its key
 * caps. AddControlsSheet walks the Columns table and calls AddKeyLine for every entry, and
 * AddKeyLine can also be used alone on any column. The tables only label keys and bind none, so a
 * changed control has to be changed here as well.
 */
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Ui;

namespace Brightport.Content.Screens;

/// <summary>Which key does what. With no keys named, it is the mouse's travel.</summary>
internal sealed record KeyLine(Phrase Action, params Key[] Keys);

internal static class ControlsSheet
{
    /// <summary>The longest column, twelve lines, fits the pause screen's height with room to spare.</summary>
    private const float SheetLineHeight = 44;
    /// <summary>
    /// Twelve lines of 44 with eleven gaps of 8 take 528 + 88 = 616 of the pause screen's 780. The
    /// rest is for the heading, the divider and the padding, so a longer column needs this sum done
    /// again.
    /// </summary>
    private const float SheetLineSpacing = 8;

    /// <summary>
    /// These lines are shared by Basics and Columns, so an edit shows in both. They must stay above
    /// those tables: static fields are initialised in the order they are written, and a table
    /// placed first would hold nulls.
    /// </summary>
    private static readonly KeyLine Move = new(("Move", "移动"), Key.W, Key.A, Key.S, Key.D);
    /// <summary>
    /// It names no keys on purpose, which makes AddKeyLine draw the mouse.
    /// </summary>
    private static readonly KeyLine Look = new(("Look", "视角"));
    private static readonly KeyLine Sprint = new(("Sprint", "冲刺"), Key.Shift);
    private static readonly KeyLine Jump = new(("Jump", "跳跃"), Key.Space);
    private static readonly KeyLine Attack = new(("Attack, aim", "攻击、瞄准"), Key.MouseLeft, Key.MouseRight);
    private static readonly KeyLine Rope = new(("Rope", "绳索"), Key.Q);
    private static readonly KeyLine GetIn = new(("Get in, use", "上车、使用"), Key.F);

    /// <summary>
    /// A shorter list for use outside the sheet, made of the same entries as the columns.
    /// </summary>
    public static readonly KeyLine[] Basics = [Move, Look, Sprint, Jump, Attack, Rope, GetIn];

    /// <summary>
    /// A key may appear more than once, in different columns or even in one, as Shift does for "Up,
    /// down" and "Lean". Entries are only displayed, so nothing requires them to be unique.
    /// </summary>
    private static readonly (Phrase Title, KeyLine[] Lines)[] Columns =
    [
        (
            ("On foot", "步行"),
            [
                Move,
                Sprint,
                new(("Walk", "慢走"), Key.Alt),
                new(("Crouch", "蹲下"), Key.C),
                Jump,
                Attack,
                Rope,
                new(("Super kick", "超级踢"), Key.R),
                new(("Fly", "飞行"), Key.G),
                new(("Recover", "复原"), Key.H),
                GetIn,
            ]
        ),
        (
            ("In a vehicle", "驾驶"),
            [
                new(("Drive", "驾驶"), Key.W, Key.A, Key.S, Key.D),
                Jump,
                new(("Guns", "开火"), Key.MouseLeft, Key.MouseRight),
                new(("Up, down", "上升、下降"), Key.Shift, Key.Control),
                new(("Lean", "倾斜"), Key.Shift, Key.Control),
                new(("Turn a mech", "机甲转身"), Key.Q, Key.E),
                new(("Radio", "电台"), Key.Z, Key.X),
                new(("Get out", "下车"), Key.F),
            ]
        ),
        (
            ("Anywhere", "通用"),
            [
                Look,
                new(("Pause, back", "暂停、返回"), Key.Escape),
                new(("Map", "地图"), Key.M),
                new(("Weapons", "武器"), Key.Tab),
                new(("Shop", "商店"), Key.B),
                new(("Quests", "任务"), Key.J),
                new(("Upgrades", "升级"), Key.U),
                new(("Transform", "变形"), Key.T),
                new(("Answer an offer", "回应提议"), Key.Y, Key.N),
                new(("Choose", "选择"), Key.Digit1, Key.Left, Key.Right),
                new(("Go on", "确认"), Key.Enter),
                new(("Free the pointer", "释放鼠标"), Key.F1),
            ]
        ),
    ];

    public static LineLayout AddControlsSheet(this Component parent)
    {
        // The sheet sets no size of its own. It is returned so that the caller can, as the pause
        // screen does with its height and growth.
        var sheet = parent.AddRow("ControlsSheet", spacing: 48).Padded(new(44, 30)).Backed(Skins.Panel);
        sheet.StretchesAcross = true;
        foreach (var (title, lines) in Columns)
        {
            // The English title also names the column's object. Every column grows, so they share
            // the sheet's width.
            var column = sheet.AddColumn(title.English, spacing: SheetLineSpacing).Growing();
            column.AddHeading("Title", title).Aligned(Anchor.Left).Tinted(Theme.Highlight);
            column.AddDivider();
            foreach (var line in lines)
                column.AddKeyLine(line, SheetLineHeight);
        }
        return sheet;
    }

    /// <summary>
    /// The default height of 50 is for use outside the sheet, which passes its tighter 44.
    /// </summary>
    public static void AddKeyLine(this LineLayout column, KeyLine line, float height = 50)
    {
        var row = column.AddRow(line.Action.English, spacing: 6).High(height);
        row.AddText("Action", line.Action, 30).Aligned(Anchor.Left).Growing();
        // With no keys the loop below adds nothing, so the row would have no cap at all. "Look"
        // gets the mouse alone, while "Move" gets four caps: W, A, S and D.
        if (line.Keys.Length == 0)
            row.AddKeyCap(Icons.Mouse);
        foreach (var key in line.Keys)
            row.AddKeyCap(key);
    }
}
