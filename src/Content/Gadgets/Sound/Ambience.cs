/*
 * Spreads looping background sounds over the city as AmbientSoundPoint zones, one sound to each.
 * Districts are boxes made by the local Box function, while the park and its pond are spheres made
 * by Sphere. The zones hold no sound source of their own but refer to one of two speaker
 * templates, which differ in their near distance. The templates therefore have to exist before the
 * first zone is made.
 */
using Brightport.Content.City;
using Brightport.Content.Sounds;
using Brightport.Engine.Audio;
using Brightport.Engine.Interface;
using Brightport.Game.World;

namespace Brightport.Content.Gadgets;

/// <summary>What each part of the city sounds like.</summary>
internal static class Ambience
{
    /// <summary>A box's sounds carry for the mean of its three sizes, so the boxes are tall.</summary>
    private const float BoxHeight = 500;

    public static void Add(Scene scene)
    {
        var speaker = SceneObject.Template("Ambient Speaker").Add(new SoundSource { Loops = true, NearDistance = 70 });
        var spray = SceneObject
            .Template("Near Ambient Speaker")
            .Add(new SoundSource { Loops = true, NearDistance = 18 });
        var city = scene.Add("Ambience");

        // Sizes are given on the plan and BoxHeight is put in as the third: Downtown becomes 400
        // by 500 by 510, with a mean of 470.
        Box("Downtown", new(220, 85), new(400, 510), new("Traffic", WorldSounds.Streets, 0.55f, 0.1f));
        Box("Old Town", new(-150, -135), new(240, 330), new("Traffic", WorldSounds.Streets, 0.3f, 0.05f));
        Box("Docks", new(230, -300), new(440, 260), new("Cranes", WorldSounds.Docks, 0.6f, 0.1f));
        Box("Beach", new(-400, -110), new(200, 440), new("Surf", WorldSounds.Shore, 0.65f, 0.1f));
        Box("Gardens", new(-230, 320), new(420, 140), new("Birds", WorldSounds.Park, 0.4f, 0.05f));
        var park = Sphere(city, "Park", Coast.PondCentre, 125, speaker, new("Birds", WorldSounds.Park, 0.7f, 0.25f));
        // The pond is a child of the park at offset zero, so it shares the park's centre and moves
        // with it. Its radius of 45 lies inside the park's 125, and it uses the speaker with the
        // shorter near distance.
        Sphere(park, "Pond", Vector2.Zero, 45, spray, new("Fountain", WorldSounds.Fountain, 0.6f));

        void Box(string name, Vector2 centre, Vector2 size, AmbientSoundPoint.AmbientPoint sound) =>
            city.AddChild(name, centre.At(0))
                .Add(
                    new AmbientSoundPoint
                    {
                        CurrZoneType = AmbientSoundPoint.ZoneType.Box,
                        BoxRect = size.At(BoxHeight),
                        AmbiantPointPrefab = speaker,
                        AmbientPoints = [sound],
                    }
                );
    }

    /// <summary>
    /// Returns the zone's object so that another zone can be nested in it. CurrZoneType is left at
    /// its default, and the radius goes in as the switching distance.
    /// </summary>
    private static SceneObject Sphere(
        SceneObject parent,
        string name,
        Vector2 centre,
        float radius,
        SoundSource speaker,
        AmbientSoundPoint.AmbientPoint sound
    ) =>
        parent
            .AddChild(name, centre.At(0))
            .Add(
                new AmbientSoundPoint
                {
                    SwitchingDistance = radius,
                    AmbiantPointPrefab = speaker,
                    AmbientPoints = [sound],
                }
            )
            .Object;
}
