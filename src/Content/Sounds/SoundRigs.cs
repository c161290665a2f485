using Brightport.Engine.Audio;
using Brightport.Game.Core;
using Entry = Brightport.Game.Core.PointSoundManager.AudioClipConfig;

namespace Brightport.Content.Sounds;

/// <summary>The sound managers of a scene, and sources that follow the volume settings.</summary>
public static class SoundRigs
{
    /// <summary>The tunes leave room for the other sounds by themselves.</summary>
    private const float MusicVolumeFactor = 1;

    /// <summary>A source in the world: it follows the sound setting and is silent in a pause.</summary>
    public static SoundSource AddGameSound(this SceneObject owner, SoundSource source, float volume = 1)
    {
        owner.Add(source);
        owner.Add(new BaseSoundController { VolumeEffect = volume, IsInGameSound = true });
        return source;
    }

    /// <summary>A flat source that follows the sound setting and is heard in a pause too.</summary>
    public static SoundSource AddInterfaceSound(this SceneObject owner, SoundClip? clip = null)
    {
        var source = owner.Add(new SoundSource { Clip = clip, IsFlat = true });
        owner.Add<BaseSoundController>();
        return source;
    }

    /// <summary>The music and the clicks of controls. Every scene has it, and the first one lasts for the run.</summary>
    public static void AddMusic(Scene scene)
    {
        var player = scene.Add(nameof(BackgroundMusic));
        var clicks = player.AddChild(nameof(ControlSounds));
        clicks.AddInterfaceSound();
        clicks.Add(new ControlSounds { ClickSound = InterfaceSounds.Click, ToggleSound = InterfaceSounds.Toggle });
        player.Add(new SoundSource { IsFlat = true });
        player.Add(
            new BackgroundMusic
            {
                Clips = [HarbourLights.Clip, NeonTide.Clip],
                TimeQuestClip = AgainstTheClock.Clip,
                MusicVolumeFactor = MusicVolumeFactor,
            }
        );
    }

    /// <summary>The sounds of the world, and the ears for them. The scene needs a pool too.</summary>
    public static void AddPointSounds(Scene scene)
    {
        scene.Add("Ears").Add(new SoundListener { FollowsMainCamera = true });
        var far = Speaker("PointSoundFar", new() { NearDistance = 25, FarDistance = 260 });
        var flat = Speaker("PointSoundFlat", new() { IsFlat = true });
        scene
            .Add(nameof(PointSoundManager))
            .Add(
                new PointSoundManager
                {
                    PointSound = Speaker("PointSound", new() { NearDistance = 10, FarDistance = 100 }),
                    SamplePointSound3D = Speaker("PointSound3D", new() { NearDistance = 6, FarDistance = 60 }),
                    AudioClips =
                    [
                        .. Kind(TypeOfSound.Explosion, WeaponSounds.Explosions, far),
                        .. Kind(TypeOfSound.hit, BodySounds.Punches),
                        .. Kind(TypeOfSound.CarHit, [VehicleSounds.Bump]),
                        .. Kind(TypeOfSound.CarHitHuman, [VehicleSounds.RunOver]),
                        .. Kind(TypeOfSound.CarHitCar, [VehicleSounds.Collision]),
                        .. Kind(TypeOfSound.Klaxon, VehicleSounds.Horns),
                        .. Kind(TypeOfSound.StrongCarHit, [VehicleSounds.Crash]),
                        .. Kind(TypeOfSound.KickHumen, [BodySounds.Kick]),
                        .. Kind(TypeOfSound.KickCar, [VehicleSounds.PanelKick]),
                        .. Kind(TypeOfSound.KickObj, [WorldSounds.Knock]),
                        .. Kind(TypeOfSound.NormalLanding, [BodySounds.Landing]),
                        .. Kind(TypeOfSound.HardLanding, [BodySounds.HardLanding]),
                        .. Kind(TypeOfSound.RopeShoot, [BodySounds.RopeShot]),
                        .. Kind(TypeOfSound.Mech, [MachineSounds.Stomp]),
                        .. Kind(TypeOfSound.TransformationMain, [MachineSounds.Transformation]),
                        .. Kind(TypeOfSound.GetAchievment, [InterfaceSounds.Achievement], flat),
                        .. Kind(TypeOfSound.GetCollectionItem, [InterfaceSounds.Collectible], flat),
                        .. Kind(TypeOfSound.Fail, [InterfaceSounds.Refuse], flat),
                        new("QwestFailed", TypeOfSound.None, InterfaceSounds.QuestFailed, SpecificPointSound: flat),
                    ],
                }
            );
    }

    private static IEnumerable<Entry> Kind(TypeOfSound type, SoundClip[] clips, SceneObject? speaker = null) =>
        clips.Select(clip => new Entry(clip.Name, type, clip, SpecificPointSound: speaker));

    private static SceneObject Speaker(string name, SoundSource source) =>
        SceneObject.Template(name).Add(source).Object;
}
