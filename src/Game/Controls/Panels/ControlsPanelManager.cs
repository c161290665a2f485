/*
 * Maps each ControlsType to a panel below this object and remembers which one is open. OnCreate,
 * or an earlier read of ActivePanel, fills the map and opens the panel that the menu manager
 * starts with. From then on SwitchPanel closes the old panel, runs the menu change and opens the
 * new one.
 */
namespace Brightport.Game.PlayerInput;

/// <summary>Shows the one control panel that suits the way the hero moves.</summary>
public sealed class ControlsPanelManager : Component
{
    private const string ScenePath = "UI/Canvas/Game/Controls";

    private readonly Dictionary<ControlsType, ControlPanel> panels = [];
    private ControlPanel? activePanel;

    /// <summary>
    /// The scene lookup serves callers that come before OnCreate has registered this object.
    /// </summary>
    public static ControlsPanelManager Instance =>
        Sole<ControlsPanelManager>.Current
        ?? Stage.Find(ScenePath)?.Get<ControlsPanelManager>()
        ?? Sole<ControlsPanelManager>.Required;

    public ControlPanel ActivePanel => activePanel ?? OpenFirstPanel();

    public static ControlPanel GetControlPanel(MenuPanelManager switcher)
    {
        var first = switcher.FirstOpen?.Object;
        if (first?.Get<ControlPanel>() is { } panel)
            return panel;
        // Menu managers can be nested, so the search goes down through each first open item until
        // it meets a panel.
        if (first?.Get<MenuPanelManager>() is { } inner)
            return GetControlPanel(inner);
        Log.Error($"Check {first ?? switcher.Object} for a ControlPanel or MenuPanelManager component");
        throw new ArgumentException("Can't find ControlPanel component or MenuPanelManager");
    }

    public SceneObject? GetControlPanel(ControlsType controlsType)
    {
        SetUpPanels();
        return panels.GetValueOrDefault(controlsType)?.Object;
    }

    public void SwitchPanel(ControlsType controlsType)
    {
        // ActivePanel is read first because that may fill the map which the indexer then needs. A
        // type with no entry throws.
        var (shown, wanted) = (ActivePanel, panels[controlsType]);
        if (!wanted.Exists() || wanted == shown)
            return;
        shown.OnClose();
        Require<MenuPanelManager>().OpenPanel(wanted.GetPanelAnimator());
        wanted.OnOpen();
        activePanel = wanted;
    }

    public void SwitchSubPanel(ControlsType controlsType, int subPanelIndex)
    {
        SwitchPanel(controlsType);
        (ActivePanel as SubPanelsController)?.OnOpen(subPanelIndex);
    }

    protected override void OnCreate()
    {
        Sole<ControlsPanelManager>.Replace(this);
        if (activePanel is null)
            OpenFirstPanel();
    }

    private ControlPanel OpenFirstPanel()
    {
        SetUpPanels();
        activePanel = GetControlPanel(Require<MenuPanelManager>());
        activePanel.OnOpen();
        return activePanel;
    }

    private void SetUpPanels()
    {
        // GetControlPanel refills the map on each call, and Add throws on a type that is already
        // there. Sub-panels are left out, so their types cannot clash.
        panels.Clear();
        foreach (
            var panel in Object.GetAllBelow<ControlPanel>(includeInactive: true).Where(panel => panel is not SubPanel)
        )
        {
            panels.Add(panel.ControlsType, panel);
            panel.Announce();
        }
    }
}
