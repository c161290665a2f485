namespace Brightport.Engine.Animation;

/// <summary>On an animator's object or a direct child: sets the goals of each frame, once the clips have posed the bones.</summary>
public interface IGoalSetter
{
    void OnAnimatorIK(int layerIndex);
}

public sealed partial class Animator
{
    private readonly LimbGoal[] limbGoals = new LimbGoal[HumanBones.LimbCount];
    private LookGoal lookGoal;

    /// <summary>Where the body, head and eyes turn. Like every goal it lasts for one frame.</summary>
    public ref LookGoal Look => ref lookGoal;

    public ref LimbGoal Goal(Limb limb) => ref limbGoals[(int)limb];

    public SceneObject? Bone(HumanBone bone) => Rig.Find(bone.ObjectName);

    private void SolveGoals()
    {
        Tell<IGoalSetter>(static setter => setter.OnAnimatorIK(0));
        lookGoal.Solve(this);
        for (var i = 0; i < limbGoals.Length; i++)
            limbGoals[i].Solve(this, (Limb)i);
        lookGoal = default;
        Array.Clear(limbGoals);
    }
}
