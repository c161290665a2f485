/*
 * Holds the values that one camera's shaders share, and tells whether its chosen lamps reach a
 * given box. The constructor fills it from the camera, its lighting, the sky and the fog, and
 * picks the lamps that weigh most. It leaves the shadow fields at zero. The struct is uploaded
 * byte for byte, so the order and size of its fields are part of the contract with the shaders.
 */
using System.Runtime.CompilerServices;
using Brightport.Engine.Graphics;

namespace Brightport.Desktop.Rendering;

/// <summary>What every shader knows of the picture being drawn. Scene.glsl has the same layout, and explains it.</summary>
internal struct SceneUniforms
{
    /// <summary>
    /// Has to agree with the length of the inline arrays, and ChooseLamps compares exactly two
    /// weights.
    /// </summary>
    private const int Lamps = 2;

    public Matrix4x4 ViewProjection;
    public Matrix4x4 SceneryShadow;
    public Matrix4x4 MoverShadow;
    public Vector4 ShadowFade;
    public Vector4 Eye;
    public Vector4 ToSun;
    public Vector4 SunLight;
    public Vector4 LightAbove;
    public Vector4 LightBelow;
    public Vector4 Zenith;
    public Vector4 Horizon;
    public Vector4 FogColor;
    public Vector4 FogRange;
    public InlineArray2<Vector4> LampPlaces;
    public InlineArray2<Vector4> LampColors;

    public SceneUniforms(Camera camera)
    {
        var fadesIntoSky = camera is { Backdrop: Backdrop.Sky, IsOrthographic: false };
        ViewProjection = camera.ViewMatrix * camera.ProjectionTo(camera.Reach);
        Eye = new Vector4(camera.Object.Position, Clock.Time);
        ToSun = new Vector4(camera.Lighting.ToSun, 0);
        SunLight = camera.Lighting.Sun.ToVector();
        LightAbove = camera.Lighting.Above.ToVector();
        LightBelow = camera.Lighting.Below.ToVector();
        Zenith = Sky.Zenith.ToVector();
        Horizon = Sky.Horizon.ToVector() with { W = fadesIntoSky ? 1 / camera.Reach : 0 };
        FogColor = Fog.Color.ToVector() with { W = Fog.ThicknessFor(camera) };
        // The floor avoids dividing by zero when the fog starts and ends at one distance. From 50
        // to 250 the factor is 1 / 200 = 0.005.
        FogRange = new Vector4(Fog.Start, 1 / MathF.Max(0.01f, Fog.End - Fog.Start), 0, 0);
        ChooseLamps(camera);
    }

    public readonly bool LampsReach(Bounds bounds)
    {
        foreach (var lamp in LampPlaces)
        {
            var place = lamp.AsVector3();
            // W is one over the range squared, and 0 in an unfilled slot. With range 10, a box 8
            // away gives 64 * 0.01 = 0.64 and is reached; at 12 it gives 1.44 and is not.
            if (lamp.W > 0 && Vector3.DistanceSquared(place, bounds.ClosestPoint(place)) * lamp.W < 1)
                return true;
        }
        return false;
    }

    private void ChooseLamps(Camera camera)
    {
        Span<float> weights = stackalloc float[Lamps];
        for (var i = 0; i < PointLight.All.Count; i++)
        {
            var lamp = PointLight.All[i];
            var distance = Vector3.Distance(lamp.Object.Position, camera.Object.Position);
            // Equals the brightness at the lamp itself and half of it at a distance of one range.
            var weight = lamp.Brightness * lamp.Range / (distance + lamp.Range);
            var weakest = weights[0] <= weights[1] ? 0 : 1;
            // With weights 3 and 1, a lamp of 2 replaces the second. Ties keep the earlier lamp,
            // and weights of zero or less take no slot.
            if (weight <= weights[weakest])
                continue;
            weights[weakest] = weight;
            LampPlaces[weakest] = new Vector4(lamp.Object.Position, 1 / (lamp.Range * lamp.Range));
            LampColors[weakest] = lamp.Color.ToVector() * lamp.Brightness;
        }
    }
}
