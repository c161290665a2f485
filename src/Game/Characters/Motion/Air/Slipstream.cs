using Brightport.Engine.Audio;
using Brightport.Engine.Graphics;
using Brightport.Game.Core;

namespace Brightport.Game.Characters;

/// <summary>What the air does to a hero who glides, flies or is reeled in: his cloak spreads, and at speed it streaks and roars.</summary>
public sealed class Slipstream : Component
{
    private const float EaseSeconds = 0.25f;

    // Metres a second at which the rush begins, and at which it is strongest.
    private const float Breeze = 14;
    private const float Gale = 36;

    public SceneObject Cloak = null!;
    public TrailView[] Streaks = [];
    public SoundSource Wind = null!;

    private AnimationController motion = null!;
    private float spread;
    private float rush;
    private bool wasGliding;
    private AnimationController.RopeShootState lastRopeState;

    protected override void OnCreate() => motion = Require<AnimationController>();

    protected override void OnEnable() => spread = rush = 0;

    protected override void OnFrame()
    {
        if (HasShotFromAGlide())
            LetCloakFall();
        var soars = motion.IsGliding || motion.IsSuperFlying || motion.IsFlyingByRope;
        var change = Clock.Delta / EaseSeconds;
        spread = Scalar.Towards(spread, soars ? 1 : 0, change);
        rush = Scalar.Towards(rush, soars ? Scalar.Fraction(Breeze, Gale, motion.Body.Velocity.Length()) : 0, change);

        Cloak.SetActive(spread > 0);
        if (spread > 0)
            Cloak.LocalScale = new(Scalar.Ease(spread));
        foreach (var streak in Streaks)
            streak.Enabled = rush > 0;
        // Flight has a wind of its own.
        Roar(motion.IsSuperFlying || Clock.Delta == 0 ? 0 : rush);
    }

    /// <summary>The fall's wind has blown the cloak up behind him, and he stops in it upright, with his arm out.</summary>
    private bool HasShotFromAGlide()
    {
        var (state, glided) = (motion.RopeState, wasGliding);
        var shot = state == AnimationController.RopeShootState.FlyStarting && lastRopeState != state;
        (wasGliding, lastRopeState) = (motion.IsGliding, state);
        return shot && glided;
    }

    /// <summary>Lets it hang from his shoulders again, rather than fall back over his head.</summary>
    private void LetCloakFall()
    {
        if (Cloak.Get<Cloth>() is not { Enabled: true } cloth)
            return;
        cloth.Enabled = false;
        cloth.Enabled = true;
    }

    private void Roar(float strength)
    {
        (Wind.Volume, Wind.Pitch) = (strength * SoundManager.Instance.GetSoundValue(), 1 + strength / 2);
        if (strength == 0)
            Wind.Stop();
        else if (!Wind.IsPlaying)
            Wind.Play();
    }
}
