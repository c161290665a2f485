/*
 * Builds the moving view behind the menu out of meshes made in code. Build lays down the sea, the
 * land and the lighthouse as static scenery, then adds the boats and the camera, which looping
 * clips keep in motion. Waterfront and Seaside supply the shapes. The water's edge lies at Z 0,
 * with the town towards +Z and the camera out at sea.
 */
using Brightport.Engine.Animation;
using Brightport.Engine.Graphics;

namespace Brightport.Content.Scenes;

/// <summary>The harbour front as seen from a boat: what lies behind the menu.</summary>
public static class Postcard
{
    private const float SeaLevel = -2;
    private const float SwaySeconds = 50;

    /// <summary>The sails, where the middle of each boat's round lies, its radius, and the seconds it takes.</summary>
    private static readonly (Color Sail, Vector3 Centre, float Radius, float Seconds)[] Regatta =
    [
        (Palette.Coral, new(0, SeaLevel, -27), 13, 46),
        (Palette.Yellow, new(-34, SeaLevel, -20), 11, 38),
        (Palette.Teal, new(62, SeaLevel, -13), 7, 33),
    ];

    public static void Build(Scene scene)
    {
        var root = scene.Add(nameof(Postcard));
        // AddScenery gives the sea the same view as the land, so its material and shadow are
        // replaced afterwards.
        var sea = AddScenery(root, Sea());
        (sea.Material, sea.CastsShadow) = (new Material { Shading = Shading.Water }, false);
        AddScenery(root, Waterfront.Quay()).CastsShadow = false;
        AddScenery(root, Waterfront.Promenade());
        AddScenery(root, Waterfront.Skyline());
        AddScenery(root, Seaside.Lighthouse()).Object.Position = new Vector3(30, SeaLevel, -30);
        // The round's object stands at the centre of the circle, and the boat hangs off it at the
        // radius.
        foreach (var (sail, centre, radius, seconds) in Regatta)
            AddBoat(root.AddChild("Round", centre), sail, radius, seconds);
        AddCamera(root.AddChild("Lookout", new Vector3(0, 0, 10)));
    }

    private static MeshView AddScenery(SceneObject root, Mesh mesh) =>
        root.AddChild(mesh.Name)
            .Add(
                new MeshView
                {
                    Mesh = mesh,
                    IsStatic = true,
                    IsSkyline = true,
                }
            );

    private static Mesh Sea()
    {
        const float Reach = Sky.HorizonDistance * 1.5f;
        // Distances from the quay out to sea, hence the minus on Z below. The first one runs back
        // under the land, so no gap shows at the edge. Six rows leave five strips, one for each
        // colour in the bands: the foam, for example, lies between 0 and 1.5.
        float[] shoreDistances = [-Reach, 0, 1.5f, 9, 45, Reach];
        Vector3[] rows =
        [
            .. shoreDistances.SelectMany(away =>
                new Vector3[] { new(-Reach, SeaLevel, -away), new(Reach, SeaLevel, -away) }
            ),
        ];
        var foam = Palette.Shallows with { A = 0.4f };
        return new MeshBuilder()
            .Sheet(
                rows,
                columns: 2,
                bands: [Palette.Sea, foam, Color.Blend(Palette.Shallows, Palette.Sea, 0.7f), Palette.Sea, Palette.Sea]
            )
            .Build(nameof(Sea));
    }

    /// <summary>
    /// The turn sits on the arm and the rocking on the hull, so the two clips never write to the
    /// same object. The hull points along Z, at right angles to the arm.
    /// </summary>
    private static void AddBoat(SceneObject round, Color sail, float radius, float seconds)
    {
        var boat = round.AddChild("Arm").AddChild("Boat", Vector3.Left * radius);
        boat.AddChild("Hull").Add(new MeshView { Mesh = Seaside.Sailboat(sail) });
        // From 40 to 400 degrees is one full turn, so the loop closes without a jump, and linear
        // keys keep the pace even. A radius of 13 in 46 seconds makes about 1.8 units a second.
        Play(
            round,
            new ClipBuilder("Sail", seconds, loops: true)
                .Linear()
                .Turn("Arm", (0, Vector3.Up * 40), (seconds, Vector3.Up * 400))
        );
        Play(
            boat,
            new ClipBuilder("Rock", 4, loops: true).Turn(
                "Hull",
                (0, new(1.5f, 0, 3)),
                (2, new(-1.5f, 0, 9)),
                (4, new(1.5f, 0, 3))
            )
        );
    }

    private static void AddCamera(SceneObject lookout)
    {
        // The boom turns about a point 10 behind the water's edge, which puts the camera near Z
        // -82 and 10 above the sea. The swing of 10 degrees moves it along an arc of about 16.
        var eye = lookout.AddChild("Boom").AddChild("Camera", new Vector3(0, 8, -92));
        eye.Tag = Camera.MainTag;
        eye.LocalAngles = new Vector3(-5, 6, 0);
        eye.Add(
            new Camera
            {
                FieldOfView = 42,
                NearClip = 2,
                FarClip = 450,
            }
        );
        Play(
            lookout,
            new ClipBuilder("Sway", SwaySeconds, loops: true).Turn(
                "Boom",
                (0, Vector3.Up * 3),
                (SwaySeconds / 2, Vector3.Up * -7),
                (SwaySeconds, Vector3.Up * 3)
            )
        );
    }

    /// <summary>
    /// The clip finds what it turns by name, so the player must be the parent of the object that
    /// the clip names.
    /// </summary>
    private static void Play(SceneObject player, ClipBuilder clip) =>
        player.Add(new ClipPlayer { Clip = clip.Build(), PlaysOnEnable = true });
}
