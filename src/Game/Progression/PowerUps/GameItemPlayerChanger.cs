/*
 * Swaps the controlled character for another prefab while the power-up runs, and swaps back when
 * it stops. Charge, cooldown and the list of running power-ups come from the base class; this one
 * adds the need for a living player with room around him, and ends other changers when it starts.
 */
namespace Brightport.Game.Progression;

/// <summary>Puts another character in the hero's place while it runs.</summary>
public sealed class GameItemPlayerChanger : GameItemPowerUp
{
    private const float FloorClearance = 0.05f;

    public SceneObject NewPlayerPrefab = null!;

    /// <summary>The room that the other character needs across, up and along.</summary>
    public Vector3 ModelSizeVector = new(1, 2, 1);

    /// <summary>
    /// One that is already running skips the tests for room and life.
    /// </summary>
    public override bool CanBeEquiped =>
        base.CanBeEquiped && (IsActive || (HasRoom() && !PlayerManager.Instance.Player.IsDead));

    public override void Activate()
    {
        base.Activate();
        // The others must stop before the switch, because their Deactivate resets the player and
        // would undo it. The list is copied first, since each Deactivate removes an entry from
        // ActivePowerUps.
        foreach (
            var other in StuffManager
                .ActivePowerUps.OfType<GameItemPlayerChanger>()
                .Where(other => other != this)
                .ToList()
        )
            other.Deactivate();
        PlayerManager.Instance.SwitchPlayer(NewPlayerPrefab);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        PlayerManager.Instance.ResetPlayer();
    }

    public override bool SameParametrWithOther(object[] parametrs) =>
        parametrs is [SceneObject hero, ..] && hero == NewPlayerPrefab;

    private bool HasRoom()
    {
        var hero = PlayerManager.Instance.Player.Object;
        // Raised a little so that the level rays do not graze the floor.
        var centre = hero.Position + Vector3.Up * FloorClearance;
        return IsClear(centre - hero.Right, hero.Right, ModelSizeVector.X)
            && IsClear(centre, hero.Up, ModelSizeVector.Y)
            && IsClear(centre - hero.Forward, hero.Forward, ModelSizeVector.Z);
    }

    private static bool IsClear(Vector3 from, Vector3 direction, float distance) =>
        Probe.Ray(from, direction, distance, PlayerManager.Instance.DefaulAnimationController.ObstaclesLayerMask)
            is null;
}
