/*
 * Covers how pickups are dropped, limited in number, swept away and respawned. The constructor
 * sets up the pool, the sectors and the pickup manager that the tests drop through, and Lying
 * reads the result back from the scene. Respawner tests use AfterWaking to switch a marker off and
 * on and see what it brings out.
 */
using Brightport.Content.Pickups;
using Brightport.Game.Combat;
using Brightport.Game.Core;
using Brightport.Game.World;

namespace Brightport.Tests.Game.World;

public sealed class DropTests : EngineTest
{
    private static readonly Vector3 FarAway = new(400, 0, 400);

    private readonly PoolManager pool;
    private readonly PickUpManager drops;

    public DropTests()
    {
        pool = SceneObject.Create("Pool").Add<PoolManager>();
        SceneObject.Create("Sectors").Add<SectorManager>();
        drops = SceneObject.Create("Drops").Add(new PickUpManager { Pickups = PickupTemplates.All });
    }

    /// <summary>
    /// Searches the whole stage and keeps only running pickups, so those returned to the pool are
    /// left out.
    /// </summary>
    private static List<PickUp> Lying =>
        [.. Stage.Current.Roots.SelectMany(root => root.GetAllBelow<PickUp>()).Where(pickup => pickup.IsRunning)];

    [Fact]
    public void ThereIsADropForEveryAmmunitionAndAMissingOneIsNamed()
    {
        var types = Enum.GetValues<AmmoTypes>().Where(type => type != AmmoTypes.None).ToList();
        types.ForEach(type => drops.GenerateBulletsOnPoint(Vector3.Zero, type));
        // Comparing the sequences also proves that there is one pack per type, in the order they
        // were dropped.
        Assert.Equal(types, Lying.OfType<BulletsPickup>().Select(pack => pack.BulletType));

        var error = Assert.Throws<InvalidOperationException>(() =>
            drops.GenerateBulletsOnPoint(Vector3.Zero, AmmoTypes.None)
        );
        Assert.Equal("Pickup bullets for weapon None not assigned!", error.Message);
    }

    [Fact]
    public void OnlyTheNewestTwentyStayAndThoseSweptAwayDoNotCount()
    {
        drops.GenerateEnergyOnPoint(Vector3.Zero);
        drops.GenerateMoneyOnPoint(FarAway);
        // Long enough for the far pickup to be swept away with its sector, while the energy near
        // the origin stays.
        RunSeconds(2.1f);
        // Energy and 19 money make exactly 20. If the swept pickup still counted, the energy, as
        // the oldest, would already be gone.
        for (var i = 0; i < 19; i++)
            drops.GenerateMoneyOnPoint(Vector3.Zero);
        Assert.Equal((20, 1), (Lying.Count, Lying.OfType<EnergyPickup>().Count()));

        // The twenty-first pickup pushes out the oldest, which is the energy.
        drops.GenerateMoneyOnPoint(Vector3.Zero);
        Assert.Equal((20, 0), (Lying.Count, Lying.OfType<EnergyPickup>().Count()));
    }

    /// <summary>Nothing would bring back a pickup behind a video that was placed by hand, so it outlasts its sector.</summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void OnlyAPickupBehindAVideoStaysWhenItsSectorGoes(bool isBehindAVideo, bool stays)
    {
        // Copied straight from the template, so neither the pool nor the pickup manager has handed
        // it out.
        var placed = PickupTemplates.Money.Object.Copy(FarAway, Quaternion.Identity).Require<MoneyPickup>();
        placed.Isvad = isBehindAVideo;
        RunSeconds(2.1f);

        Assert.Equal(stays, placed.IsRunning);
    }

    [Fact]
    public void ARespawnerWaitsOnlyForWhatWasTaken()
    {
        var marker = SceneObject.Create("Marker");
        marker.Add(
            new ObjectRespawner
            {
                ObjectPrefab = PickupTemplates.Money.Object,
                ObjectType = RespawnedObjectType.Pickup,
                RespawnTime = 5,
            }
        );
        var first = Assert.Single(Lying);
        // Waking the marker while its pickup still lies there must not produce a second one.
        Assert.Equal([first], AfterWaking(marker));

        // Reporting the pickup as taken starts the 5 s wait: nothing at 4.9 s, and the same pooled
        // object again at 5.1 s.
        drops.OnTakedPickup(first);
        pool.ReturnToPool(first);
        RunSeconds(4.9f);
        Assert.Empty(AfterWaking(marker));
        RunSeconds(0.2f);
        Assert.Equal([first], AfterWaking(marker));

        // Returned without being reported as taken, so the marker replaces it on waking with no
        // wait.
        pool.ReturnToPool(first);
        Assert.Single(AfterWaking(marker));
    }

    [Fact]
    public void AnExchangedTemplateAppearsAtOnce()
    {
        var respawner = SceneObject
            .Create("Marker")
            .Add(
                new ControlableObjectRespawner
                {
                    ObjectPrefab = PickupTemplates.Money.Object,
                    ObjectType = RespawnedObjectType.Pickup,
                }
            );

        respawner.SetNewObject(PickupTemplates.Stamina.Object, instantReturn: true);

        // Only the new pickup may lie there, and the respawner must hold that same object as the
        // one it controls.
        Assert.Same(Assert.IsType<EnergyPickup>(Assert.Single(Lying)).Object, respawner.GetControlledObject());
    }

    private static List<PickUp> AfterWaking(SceneObject marker)
    {
        // Switching the marker off and on makes its respawner decide anew whether to bring out a
        // pickup.
        marker.SetActive(false);
        marker.SetActive(true);
        return Lying;
    }
}
