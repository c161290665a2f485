/*
 * Starts a routine that waits until the hero is out of any vehicle, then switches control from his
 * Player component to his navigation agent. While it renews the destination, OnFrame turns the
 * agent's steering point into input for the animation controller. CleanUp reverses the switch,
 * whether he arrived or the frame was cut short.
 */
namespace Brightport.Game.Progression;

/// <summary>Walks the hero to a point.</summary>
public sealed class CutscenePlayerMoveToPoint : Cutscene
{
    private const float CheckPeriod = 0.25f;

    public float MoveSpeed = 1;
    public SceneObject EndPosition = null!;
    public float DistanceToPoint = 0.5f;

    private readonly AttackState noAttack = new();
    private InputFilter velocityFilter = null!;

    /// <summary>Set while this step has taken the hero over.</summary>
    private Player? walker;

    public override void StartScene()
    {
        base.StartScene();
        velocityFilter = new InputFilter(10, 1);
        StartRoutine(Walk(PlayerManager.Instance.Player));
    }

    protected override void CleanUp()
    {
        // Without this, a routine still waiting at a vehicle could take the hero over after the
        // step has ended.
        StopRoutines();
        if (walker.Exists())
            (walker.Agent.Enabled, walker.Enabled) = (false, true);
        walker = null;
    }

    protected override void OnFrame()
    {
        if (!walker.Exists())
            return;
        walker.AnimController.Move(
            new AnimationController.Input
            {
                CamMove = velocityFilter.SmoothHeading(walker.Agent.SteeringPoint - walker.Object.Position) * MoveSpeed,
                LookPos = EndPosition.Position + Vector3.Up,
                AttackState = noAttack,
            }
        );
    }

    private IEnumerator<Wait> Walk(Player hero)
    {
        while (PlayerInteractionsManager.Instance.InVehicle || PlayerManager.Instance.IsGettingInOrOut)
            yield return Wait.Seconds(CheckPeriod);

        (walker, hero.Enabled, hero.Agent.Enabled) = (hero, false, true);
        // The distance is tested after the wait, so even a hero already at the point walks for one
        // period.
        do
        {
            hero.Agent.SetDestination(EndPosition.Position);
            Sole<MetroManager>.Current?.CurrentMetro?.RemoveObstructive();
            yield return Wait.Seconds(CheckPeriod);
        } while (Vector3.Distance(hero.Object.Position, EndPosition.Position) > DistanceToPoint);
        // Runs CleanUp, which stops this very routine, so it has to come last.
        EndScene(true);
    }
}
