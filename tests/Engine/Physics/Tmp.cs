/*
 * Drops six crates, slightly offset and turned at random, into a stack and writes each one's
 * height, speed and spin to a text file. It takes 40 samples, 20 of them 5 frames apart and 20 of
 * them 15. The target folder must exist, or the write throws.
 */
using Brightport.Engine.Physics;
using Brightport.Tools.Scenarios;
namespace Brightport.Tests.Engine.Physics;
public class Tmp : PhysicsTest
{
    [Fact]
    public void Stack()
    {
        Floor(); var o="";
        var c=Enumerable.Range(0,6).Select(i=>YardProps.Crate(default,default).Copy(new(Dice.Range(-0.1f, 0.1f) - 20, 0.6f + i * 1.15f, 0),Quaternion.FromAngles(0,Dice.Range(-20f,20f),0)).Require<Body>()).ToList();
        for(int i=0;i<40;i++){ RunFrames(i<20?5:15); o+=string.Join(" | ",c.Select(b=>$"{b.Position.Y:0.000} {b.Velocity.Length():0.00} {b.AngularVelocity.Length():0.00}"))+"\n";}
        File.WriteAllText("/tmp/physics/o",o);
    }
}
