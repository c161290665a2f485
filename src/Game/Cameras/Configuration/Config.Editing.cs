/*
 * Draws a scrolling panel that edits the live Param objects in Params and the times in
 * Transitions, so a change lands in the tables at once and Serialize would write it out. GUIWindow
 * passes DrawRows to the overlay; DrawRows picks the modes to show, sends each entry through Edit,
 * and ends with the transition times if there is more than one mode. The scroll position, chosen
 * mode and open state of the transitions are kept in this object between draws.
 */
using Brightport.Game.Cameras.Utils;

namespace Brightport.Game.Cameras;

// A developer's panel for tuning the tables while the game runs.
public abstract partial class Config
{
    private const float HeadingHeight = 23;
    /// <summary>
    /// This bounds the slider alone: Apply stores a longer time from a document as it stands.
    /// </summary>
    private const float LongestTransition = 2;

    public Vector2 WindowPos = new(10, 10);
    public Vector2 WindowSize = new(400, 800);

    private Vector2 scrolling;
    private bool showTransitions;

    /// <summary>Which mode the panel shows, counted from 1; 0 shows them all.</summary>
    public int ModeIndex { get; private set; }
    public bool IsLiveGUIEnabled { get; private set; }

    /// <summary>
    /// GUIWindow does not consult this flag, so the check is left to its caller.
    /// </summary>
    public void EnableLiveGUI(bool status) => IsLiveGUIEnabled = status;

    /// <summary>Draws the panel. Call it from an overlay hook.</summary>
    public void GUIWindow() =>
        scrolling = Overlay.ScrollView(Rect.Between(WindowPos, WindowPos + WindowSize), scrolling, DrawRows);

    private static void Edit(OverlayRows rows, string key, Param param)
    {
        // Each guard passes a local copy to the control, and the copy is written back only when
        // the control returns true.
        switch (param)
        {
            case BoolParam { Value: var value } flag when GUIUtils.Toggle(rows, key, ref value):
                flag.Value = value;
                break;
            case RangeParam { Value: var value } range
                when GUIUtils.SliderEdit(rows, key, range.Min, range.Max, ref value):
                range.Value = value;
                break;
            case Vector2Param { Value: var value } pair when GUIUtils.Vector2(rows, key, ref value):
                pair.Value = value;
                break;
            case Vector3Param { Value: var value } triple when GUIUtils.Vector3(rows, key, ref value):
                triple.Value = value;
                break;
            case StringParam { Value: var value } text when GUIUtils.String(rows, key, ref value):
                text.Value = value;
                break;
            case SelectionParam { Index: var index } choice when GUIUtils.Selection(rows, key, choice.Value, ref index):
                choice.Index = index;
                break;
        }
    }

    private void DrawRows(OverlayRows rows)
    {
        var shown = ModeIndex;
        if (GUIUtils.Selection(rows, "Show modes", ["All", .. Params.Keys], ref shown))
            ModeIndex = shown;
        // "All" takes place 0 in the selection, so modes are one off: 2 skips one table and shows
        // the second. An index past the last mode shows no table.
        foreach (var (mode, table) in shown == 0 ? Params : Params.Skip(shown - 1).Take(1))
        {
            GUIUtils.Separator(rows, mode, HeadingHeight);
            foreach (var (key, param) in table)
                Edit(rows, key, param);
        }
        if (Params.Count > 1)
            DrawTransitions(rows);
    }

    private void DrawTransitions(OverlayRows rows)
    {
        if (!showTransitions)
            GUIUtils.Separator(rows, "", 1);
        GUIUtils.Toggle(rows, "Show transitions", ref showTransitions);
        if (!showTransitions)
            return;
        GUIUtils.Separator(rows, TransitionsMember, HeadingHeight);
        // Every mode in Params needs an entry in Transitions, or the indexer throws. Apply adds
        // one for each mode, so code that adds a mode elsewhere must do the same.
        foreach (var mode in Params.Keys)
        {
            var seconds = Transitions[mode];
            if (GUIUtils.SliderEdit(rows, mode, 0, LongestTransition, ref seconds))
                Transitions[mode] = seconds;
        }
    }
}
