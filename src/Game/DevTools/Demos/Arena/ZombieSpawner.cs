/*
 * Copies the two enemy prefabs into the scene, at a given point or at the spawner's own place. The
 * single spawns are the base of the wave, and other code reaches them through Instance.
 */
using Brightport.Game.Core;

namespace Brightport.Game.DevTools;

/// <summary>Lets the arena's enemies loose, singly or as a wave.</summary>
public sealed class ZombieSpawner : Component
{
    private const int PairsInAWave = 10;

    public SceneObject ZombiePrefab = null!;
    public SceneObject WormPrefab = null!;

    private bool spawnHell;

    public static ZombieSpawner Instance => Sole<ZombieSpawner>.Required;

    public void SpawnZombieAt(Vector3 position) => ZombiePrefab.Copy(position, Quaternion.Identity);

    public void SpawnWormAt(Vector3 position) => WormPrefab.Copy(position, Quaternion.Identity);

    public void SpawnZombie() => SpawnZombieAt(Object.Position);

    public void SpawnWorm() => SpawnWormAt(Object.Position);

    public void SpawnHell()
    {
        // Ten pairs make 20 enemies, all at the spawner's position in the same call.
        for (var i = 0; i < PairsInAWave; i++)
        {
            SpawnZombie();
            SpawnWorm();
        }
    }

    public void SpawnHellOnce()
    {
        if (!spawnHell)
            SpawnHell();
        // Holds for the life of this spawner. Calling SpawnHell directly neither checks nor sets
        // it.
        spawnHell = true;
    }

    protected override void OnCreate() => Sole<ZombieSpawner>.Replace(this);
}
