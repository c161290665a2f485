namespace Brightport.Game.Core;

/// <summary>Game-wide switches.</summary>
public sealed class GameManager : Component
{
    /// <summary>Lets components whose own debug flag is set write their diagnostics.</summary>
    public static bool ShowDebugs;

    public bool IsTransformersGame;

    public static GameManager? Instance => Sole<GameManager>.Found;

    protected override void OnCreate() => Sole<GameManager>.Claim(this);
}
