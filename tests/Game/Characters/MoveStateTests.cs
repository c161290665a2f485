/*
 * Checks how held keys choose a movement state over time, and how a tween hands over to another.
 * The first test feeds a fresh MoveStates one key per step and reads only the final state, so its
 * results depend on how long and how far apart the keys are held.
 */
using Brightport.Game.Characters;

namespace Brightport.Tests.Game.Characters;

public sealed class MoveStateTests : EngineTest
{
    /// <summary>Each letter is a tenth of a second with a key held: fly, sprint, crouch, aim, or none.</summary>
    [Theory]
    [InlineData("s", Player.MoveState.Sprint)]
    [InlineData("c", Player.MoveState.Crouch)]
    [InlineData("f.", Player.MoveState.Fly)]
    [InlineData("fs", Player.MoveState.Fly)]
    [InlineData("f.s", Player.MoveState.FlySprint)]
    [InlineData("f.a", Player.MoveState.FlyAim)]
    [InlineData("f.f.", Player.MoveState.Fly)]
    [InlineData("f...f.", Player.MoveState.Default)]
    [InlineData("fffff.", Player.MoveState.Default)]
    public void HeldKeysChooseTheState(string keys, Player.MoveState expected)
    {
        var states = new MoveStates();
        RunSeconds(1);
        foreach (var key in keys)
        {
            // The dot matches no key, so it stands for a release; aim goes in as its own argument
            // below.
            var inputs = new Player.Inputs
            {
                Fly = key == 'f',
                Sprint = key == 's',
                Crouch = key == 'c',
            };
            states.Choose(inputs, aim: key == 'a', onGround: true, mayToggleFlight: true);
            // Presses of f that start 0.2 s apart, as in "f.f.", leave him flying; 0.4 s apart, as
            // in "f...f.", the second ends the flight. Holding f for 0.5 s does not start one.
            RunSeconds(0.1f);
        }
        Assert.Equal(expected, states.State);
    }

    [Fact]
    public void ATweenArrivesOnTimeAndItsCallbackMayStartTheNext()
    {
        var (subject, tweener) = (SceneObject.Create("Subject"), Tweener.Instance);
        // The zero-length move puts the subject at height 1 before its callback starts the second,
        // so half a second on it is near 1 + 10 * 0.5 = 6.
        tweener.MoveTo(subject, Vector3.Up, 0, () => tweener.MoveTo(subject, Vector3.Up * 11, 1));
        RunSeconds(0.5f);
        AssertNear(Vector3.Up * 6, subject.Position, 0.3f);
        RunSeconds(0.6f);
        AssertNear(Vector3.Up * 11, subject.Position);
    }
}
