namespace Brightport.Game.Characters;

/// <summary>Shows the rope's buttons while a shot can be paid for; nothing else guards its stamina.</summary>
internal sealed class RopeButtons(AnimationController motion)
{
    private const float ShowDelay = 0.5f;

    /// <summary>One timer serves all the buttons.</summary>
    private float activateTimer;

    public void HideShowButtons()
    {
        motion.SprintButton?.SetActive(!motion.IsRopeFlying && !motion.IsWallClimbing && !motion.IsSwimming);
        // No shot may break off a vault, so the buttons go for its length.
        var mayShoot =
            motion.Player?.Stats.Stamina.Current >= motion.StaminaCost
            && motion.AnimState is not (AnimState.MoveAim or AnimState.Obstacle);
        foreach (var button in motion.ShootRopeButtons)
        {
            if (!mayShoot)
                Switch(button, on: false);
            else
                ActivateObjectWithDelay(button, ShowDelay);
        }
    }

    public void Hide()
    {
        foreach (var button in motion.ShootRopeButtons)
        {
            if (button.IsSwitchedOn)
                Switch(button, on: false);
        }
    }

    private void ActivateObjectWithDelay(SceneObject obj, float delay)
    {
        if (obj.IsSwitchedOn)
            return;
        if (activateTimer < delay)
            activateTimer += Clock.StepLength;
        else
            Switch(obj, on: true);
    }

    private void Switch(SceneObject button, bool on)
    {
        button.SetActive(on);
        activateTimer = 0;
    }
}
