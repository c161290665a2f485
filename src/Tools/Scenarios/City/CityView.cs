/*
 * Holds the fixed viewpoints over the city, and the stage and camera handling to look from them.
 * Load a scene with Stage first, since Choose and Visit both work on its main camera. Choose then
 * sets the quality, and Visit moves the camera and runs frames until the surroundings have had
 * time to follow.
 */
using Brightport.Content.City;
using Brightport.Content.Scenes;
using Brightport.Engine.Graphics;
using Brightport.Game.Core;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// Eye and Target are points in the world, with Y as the height; Name ends up in the picture's
/// name, so it must be unique within its list.
/// </summary>
internal sealed record CityView(string Name, Vector3 Eye, Vector3 Target)
{
    /// <summary>
    /// Eyes stand about head height or a little over. CityTour expects no scenery within half a
    /// metre of an eye, so one that is moved needs that much room.
    /// </summary>
    public static readonly CityView[] FromTheStreet =
    [
        new("start", new(-47, 2.4f, -49), new(60, 14, 70)),
        new("bridge", new(-75, 2.4f, 26), new(100, 16, 30)),
        new("downtown", new(164, 2.4f, -95), new(165, 16, 30)),
        new("spire", new(180, 2.4f, 22), new(215, 22, 90)),
        new("uptown", new(156, 2.4f, 300), new(165, 10, 200)),
        new("hospital", new(135, 2.4f, 122), new(105, 10, 170)),
        new("police", new(155, 2.4f, -140), new(200, 7, -118)),
        new("old-town", new(-160, 2.4f, -255), new(-150, 6, -160)),
        new("market", new(-62, 2.4f, -128), new(-120, 10, -114)),
        new("cathedral", new(-190, 2.4f, 34), new(-212, 14, -10)),
        new("ocean-drive", new(-352, 2.4f, -160), new(-356, 6, -70)),
        new("beach", new(-402, 1.8f, -190), new(-440, 8, -70)),
        new("gardens", new(-262, 2.4f, 150), new(-275, 4, 240)),
        new("park", new(-192, 2.4f, 112), new(-60, 14, 140)),
        new("docks", new(205, 2.4f, -330), new(320, 10, -350)),
        new("warehouses", new(166, 2.4f, -262), new(140, 4, -200)),
        new("fort", new(258, 2.4f, 226), new(350, 6, 245)),
        new("alley", new(-83, 2.4f, -250), new(-86, 4, -190)),
        new("metro", new(242, 2.4f, 42), new(238, 0, 56)),
        new("pier", new(-420, 2.4f, -70), new(-478, 14, -68)),
        new("garage", new(162, 2.4f, -192), new(125, 4, -205)),
        new("villas", new(-200, 2.4f, 316), new(-215, 4, 345)),
        new("court", new(205, 2.4f, 234), new(215, 3, 262)),
        new("marina", new(-120, 2.4f, -295), new(-90, 4, -400)),
    ];

    /// <summary>
    /// These may repeat a name from the street list, as the tour puts the series before it.
    /// </summary>
    public static readonly CityView[] FromTheAir =
    [
        new("whole", new(-330, 230, -470), new(0, 0, -40)),
        new("downtown", new(0, 75, -130), new(210, 30, 40)),
        new("uptown", new(40, 55, 170), new(170, 5, 260)),
        new("old-town", new(-40, 50, -240), new(-160, 0, -110)),
        new("beach", new(-470, 50, -230), new(-350, 0, -90)),
        new("gardens", new(-300, 45, 170), new(-220, 5, 330)),
        new("park", new(-240, 50, 20), new(-140, 0, 150)),
        new("docks", new(170, 55, -440), new(280, 5, -310)),
        new("fort", new(275, 45, 150), new(370, 0, 260)),
    ];

    /// <summary>The city alone, with its sectors following a camera that can be put anywhere.</summary>
    public static void Stage(Scene scene)
    {
        // Builds the whole city in this one call, running the steps in their listed order.
        Array.ForEach(CityScene.Steps, step => step(scene));
        var camera = scene.Add("Camera");
        camera.Tag = Camera.MainTag;
        camera.Add<Camera>();
        Services.AddSectors(scene);
        CityScene.AddStash(scene);
    }

    /// <summary>
    /// Needs the main camera to exist, as its far clip plane is set here too.
    /// </summary>
    public static void Choose(QualityLvls quality)
    {
        // The manager must change first: the next line copies its level and far clip plane to the
        // engine and the camera.
        QualityManager.ChangeQuality(quality, setNow: false);
        (Quality.Level, Camera.Main!.FarClip) = (QualityManager.QualityLevel, QualityManager.FarClipPlane);
        QualityManager.ChangeFog(disable: false);
    }

    /// <summary>Moves the camera here and waits for the sectors round it.</summary>
    public void Visit()
    {
        // At 0.1 s a frame this is 15 seconds of game time, spent in full at each view whether or
        // not the sectors settle sooner.
        const int frames = 150;
        var camera = Camera.Main!.Object;
        // Position comes before LookAt, which turns the camera from where it stands at that
        // moment.
        camera.Position = Eye;
        camera.LookAt(Target);
        for (var i = 0; i < frames; i++)
            Loop.RunFrame(0.1f);
    }
}
