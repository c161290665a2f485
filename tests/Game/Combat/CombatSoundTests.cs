/*
 * Checks which clips combat and the weapon wheel start. The constructor hooks Hear to
 * Soundscape.Started, so clips started from then on collect in heard, and the tests act on the
 * world and then search that list. xUnit builds a new instance for each test case, so heard begins
 * empty.
 */
using Brightport.Content.Sounds;
using Brightport.Engine.Audio;
using Brightport.Game.Combat;

namespace Brightport.Tests.Game.Combat;

public sealed class CombatSoundTests : CombatTest
{
    private readonly List<SoundClip> heard = [];

    public CombatSoundTests() => Soundscape.Started += Hear;

    [Fact]
    public void AGunIsHeardComingIntoTheHandAndItsBulletStrikingAWall()
    {
        var gun = (RangedWeapon)Draw(WeaponNameList.Glock);
        RunFrames();
        Assert.Single(heard, WeaponSounds.Draw);

        gun.Attack(Hero, Vector3.Back);
        Assert.Contains(heard, WeaponSounds.Ricochets.Contains);
    }

    [Fact]
    public void TheWeaponWheelIsHeardClosingButNotWhenItWasShut()
    {
        // The panel is still shut here, so closing it must start no clip; once it has been
        // switched on, the same call must.
        WeaponManager.Instance!.CloseWeaponPanel();
        Assert.DoesNotContain(InterfaceSounds.ClosePanel, heard);

        WeaponManager.Instance.ChooseWeaponPanel!.SetActive(true);
        WeaponManager.Instance.CloseWeaponPanel();
        Assert.Contains(InterfaceSounds.ClosePanel, heard);
    }

    [Theory]
    [InlineData("Banker", true)]
    [InlineData("Shopper", true)]
    [InlineData("Sentinel", false)]
    public void APersonCriesOutAsHeFallsAndAMachineDoesNot(string look, bool cries)
    {
        var person = Spawn(look, 0, 4);
        person.ReplaceOnRagdoll(canWakeUp: true);
        RunFrames();

        Assert.Equal(cries, heard.Contains(BodySounds.ManDeath) || heard.Contains(BodySounds.WomanScream));
    }

    private void Hear(SoundSource source, SoundClip clip) => heard.Add(clip);
}
