/*
 * Shows After once the quest's name is a key in QwestStatus, whatever its value, and Before until
 * then, checking at start and whenever QwestRecorded fires.
 */
namespace Brightport.Game.Progression;

/// <summary>A piece of scenery that a quest changes for good.</summary>
public sealed class QuestOutcome : Component
{
    public string QwestName = "";
    public SceneObject Before = null!;
    public SceneObject After = null!;

    protected override void OnStart()
    {
        GameEventManager.Instance.QwestRecorded += Refresh;
        Refresh();
    }

    private void Refresh()
    {
        var isDone = QwestProfile.QwestStatus.ContainsKey(QwestName);
        Before.SetActive(!isDone);
        After.SetActive(isDone);
    }
}
