/*
 * Switches either the rope with its buttons or just its use in flight, depending on UseInFly, when
 * the inherited Enable or Disable calls Switch.
 */
namespace Brightport.Game.Progression;

/// <summary>The rope itself, or its use in flight.</summary>
public sealed class GameItemRope : GameItemAbility
{
    public SceneObject[] ShotRopeButton = [];
    public bool UseInFly;

    private protected override void Switch(bool on)
    {
        if (UseInFly)
            Motion.UseRopeWhileFlying = on;
        else
        {
            Motion.UseRope = Setup.Rope = on;
            Show(ShotRopeButton, on);
        }
    }
}
