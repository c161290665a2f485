namespace Brightport.Game.Characters;

/// <summary>Rests a cloak for some frames whenever it is shown, so that it is not dragged over from where it was last.</summary>
public sealed class CloakResetter : Component
{
    public bool DebugLog;

    /// <summary>The one on the same object when not set.</summary>
    public Cloth? Cloak;

    public int Frames = 1;

    private int framesToWait;
    private bool isReset;

    protected override void OnStart() => Cloak ??= Get<Cloth>();

    protected override void OnEnable()
    {
        if (Cloak.Exists())
            (Cloak.Enabled, isReset, framesToWait) = (false, false, Frames);
    }

    protected override void OnFrame()
    {
        if (isReset || !Cloak.Exists() || framesToWait-- > 0)
            return;
        Cloak.Enabled = isReset = true;
        if (DebugLog)
            Log.Info("Cloak reseted");
    }
}
